using System.Text;
using PileClear.ContentCompiler.Tables;
using PileClear.ContentCompiler.Texts;

namespace PileClear.ContentCompiler;

/// <summary>One compilation of the tables and texts in a content folder.</summary>
public sealed class ContentBuild
{
    private readonly List<Problem> _problems = [];
    private readonly TextCompiler _texts;

    public ContentBuild(string contentFolder)
    {
        _texts = new TextCompiler(Path.Combine(contentFolder, "Texts"), _problems);
        var tables = new TableCompiler(Path.Combine(contentFolder, "Tables"), _problems);
        Bundle = tables.Compile();

        // References into a table that broke off would all seem to dangle, and bury the real fault.
        if (_problems.Count == 0)
        {
            new TableAudit(tables, _texts, _problems).RunAllChecks();
        }
    }

    public IReadOnlyList<Problem> Problems => _problems;

    public byte[] Bundle { get; }

    public void WriteTo(string folder)
    {
        Directory.CreateDirectory(folder);
        WriteIfChanged(Path.Combine(folder, "config.bin"), Bundle);
        WriteIfChanged(Path.Combine(folder, "texts.json"), Encoding.UTF8.GetBytes(_texts.ToJson()));
        WriteIfChanged(Path.Combine(folder, "TextKey.g.cs"), Encoding.UTF8.GetBytes(_texts.ToConstants()));
    }

    // An untouched file spares the game a recompilation.
    private static void WriteIfChanged(string path, byte[] content)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(content))
        {
            File.WriteAllBytes(path, content);
        }
    }
}
