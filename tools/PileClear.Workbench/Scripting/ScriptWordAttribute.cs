namespace PileClear.Workbench.Scripting;

/// <summary>
/// Makes a method of <see cref="Driver"/>, or an extension of it, a word of <c>./dev drive</c>. The rest of the line
/// gives its arguments; a last parameter of type string takes all that is left. A string that it returns is printed.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ScriptWordAttribute(string word) : Attribute
{
    public string Word => word;
}
