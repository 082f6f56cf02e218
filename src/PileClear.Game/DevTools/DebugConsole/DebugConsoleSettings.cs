using Newtonsoft.Json;
using PileClear.Engine.Files;
using PileClear.Engine.Input;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>
/// How the console looks and opens. The stored fields are public and keep their names in the JSON; the two events
/// tell the window and the pop-ups that a value has changed.
/// </summary>
[JsonObject(MemberSerialization.OptOut)]
public sealed class DebugConsoleSettings
{
    public const string CacheKey = "debugconsole-settings-key";

    private static readonly JsonSerializerSettings Json = new()
    {
        Converters = [new PairConverter()],
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public bool initOnAwake;
    public bool loadFromCache = true;
    public Vector2 windowOffset;
    public Vector2 windowSize = new(800, 1140);
    public Vector2 windowMinSize = new(800, 1140);
    public Vector2 windowMaxSize = new(2048, 1800);
    public bool PopupFpsDraggable;
    public Vector2 PopupFpsOffset;
    public bool PopupFpsShow;
    public bool PopupFpsShowFps;
    public bool PopupFpsShowFrameTime;
    public bool PopupFpsShowAverageFPS;
    public bool PopupFpsShowMinMaxFPS;
    public bool PopupFpsShowVersionInfo;

    /// <summary>The text colour by frame rate, from the highest rate down.</summary>
    public FPSColor[]? PopupFpsColorLadder =
    [
        new(25, new Color32(71, 255, 110, 255)),
        new(15, new Color32(255, 173, 28, 255)),
        new(0, new Color32(255, 71, 71, 255)),
    ];

    public bool PopupLogDraggable;
    public Vector2 PopupLogOffset;
    public bool PopupLogShow;
    public bool CloseOnCheatSubmit = true;
    public Key HotKey = Key.Backquote;
    public int NumOfCircleToShow = 5;
    public bool CloseOnHotKey;

    public DebugConsoleSettings()
    {
    }

    /// <summary>The defaults, then every stored field of the other record.</summary>
    public DebugConsoleSettings(DebugConsoleSettings other) => Overwrite(other.ToJson());

    /// <summary>The window's size setting has changed.</summary>
    public event Action? OnWindowResize;

    /// <summary>A pop-up or command-line setting has changed.</summary>
    public event Action? OnPopupUpdate;

    public string ToJson() => JsonConvert.SerializeObject(this, Json);

    /// <summary>Every field that the JSON names takes its value; the others keep theirs.</summary>
    public void Overwrite(string json) => JsonConvert.PopulateObject(json, this, Json);

    public void LoadFromCache()
    {
        try
        {
            var stored = Preferences.GetString(CacheKey);
            if (stored != "")
            {
                // Into a copy first, so that a text that breaks half way leaves this record as it was.
                var copy = new DebugConsoleSettings(this);
                copy.Overwrite(stored);
                Overwrite(copy.ToJson());
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Info($"The console's settings could not be read: {exception.Message}");
        }
    }

    public void SaveToCache()
    {
        try
        {
            Preferences.Set(CacheKey, ToJson());
        }
        catch (JsonException exception)
        {
            Log.Info($"The console's settings could not be written: {exception.Message}");
        }
    }

    /// <summary>After a setting changed on the settings page: the pop-ups refresh, and the settings are kept.</summary>
    public void DispatchChanged()
    {
        OnPopupUpdate?.Invoke();
        SaveToCache();
    }

    internal void DispatchWindowResize() => OnWindowResize?.Invoke();

    /// <summary>The colour of the first step of the ladder that the rate reaches; white without a ladder.</summary>
    public Color32 GetFPSColor(int fps)
    {
        if (PopupFpsColorLadder is not { Length: > 0 } ladder)
        {
            return Color32.White;
        }

        var (low, high) = (0, ladder.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = ladder[middle].FPS > fps ? (middle + 1, high) : (low, middle);
        }

        return ladder[Math.Min(low, ladder.Length - 1)].Color;
    }

    /// <summary>The ladder's colour as six upper-case hexadecimal digits, without a mark before them.</summary>
    public string GetFPSHtmlColor(int fps) => GetFPSColor(fps).ToHtml();

    /// <summary>Writes vectors as objects with "x" and "y".</summary>
    private sealed class PairConverter : JsonConverter<Vector2>
    {
        public override void WriteJson(JsonWriter writer, Vector2 value, JsonSerializer serializer)
        {
            writer.WriteStartObject();
            writer.WritePropertyName("x");
            writer.WriteValue(value.X);
            writer.WritePropertyName("y");
            writer.WriteValue(value.Y);
            writer.WriteEndObject();
        }

        public override Vector2 ReadJson(
            JsonReader reader, Type objectType, Vector2 existingValue, bool hasExistingValue, JsonSerializer serializer)
        {
            var pair = serializer.Deserialize<Dictionary<string, float>>(reader) ?? [];
            return new Vector2(pair.GetValueOrDefault("x", existingValue.X), pair.GetValueOrDefault("y", existingValue.Y));
        }
    }
}

/// <summary>A colour in four bytes, as the settings store it.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static readonly Color32 White = new(255, 255, 255, 255);

    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public string ToHtml() => $"{r:X2}{g:X2}{b:X2}";
}

/// <summary>A step of the frame-rate colour ladder: from this rate on, this colour.</summary>
public readonly record struct FPSColor(int FPS, Color32 Color);
