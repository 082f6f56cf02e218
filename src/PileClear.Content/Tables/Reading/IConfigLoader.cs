using System.Runtime.CompilerServices;

namespace PileClear.Content.Tables.Reading;

/// <summary>Reads rows, column by column. A column is named after the member that it initialises.</summary>
public interface IConfigLoader
{
    /// <summary>Moves to the next row; false when there is none.</summary>
    bool Next();

    string GetString([CallerMemberName] string name = "");

    bool GetBool([CallerMemberName] string name = "");

    int GetInt([CallerMemberName] string name = "");

    float GetFloat([CallerMemberName] string name = "");

    double GetDouble([CallerMemberName] string name = "");

    int[] GetIntArray([CallerMemberName] string name = "");

    float[] GetFloatArray([CallerMemberName] string name = "");

    string[] GetStringArray([CallerMemberName] string name = "");

    ConfigIdCount? GetIdCount([CallerMemberName] string name = "");

    ConfigIdCount[] GetIdCountArray([CallerMemberName] string name = "");

    /// <summary>The member of exactly that name; any other text gives the value 0.</summary>
    TEnum GetEnum<TEnum>([CallerMemberName] string name = "") where TEnum : struct, Enum =>
        GetString(name) is var text && Enum.IsDefined(typeof(TEnum), text) ? Enum.Parse<TEnum>(text) : default;
}
