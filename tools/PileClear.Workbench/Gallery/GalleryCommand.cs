using System.CommandLine;

namespace PileClear.Workbench.Gallery;

/// <summary>
/// <c>./dev gallery</c>. Entries run side by side as processes, so a broken one takes no other with it.
/// </summary>
internal sealed class GalleryCommand : Command
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the files go" };
    private readonly Option<string> _language = CommonOptions.Language();
    private readonly Option<string[]> _only =
        new("--only") { Description = "Names or folders, as ShopPage,Team*,toys" };
    private readonly Option<string> _sheet = new("--sheet") { Description = "Also tile the pictures into this PNG" };
    private readonly Option<int?> _entry = new("--entry") { Hidden = true };

    public GalleryCommand() : base("gallery", "Writes every page, toy, sprite, effect and sound to a folder.")
    {
        Add(_folder);
        this.Take(_language, _only, _sheet, _entry);
        SetAction(Run);
    }

    private static bool MakeApart(GalleryRequest request, GalleryEntry entry, int index)
    {
        var paths = entry.Files.Where(request.Wants).Select(request.PathOf).ToList();
        paths.ForEach(File.Delete);
        var run = WorkbenchProcess.Run(
        [
            "gallery", request.Folder, "--language", request.Language, "--entry", $"{index}",
            .. request.Only.Select(name => $"--only={name}"),
        ]);
        paths.Where(File.Exists).ToList().ForEach(Console.WriteLine);
        var missing = paths.Where(path => !File.Exists(path)).Select(Path.GetFileName).ToList();
        if (run.ExitCode == 0 && missing.Count == 0)
        {
            return true;
        }

        Console.Error.WriteLine($"FAILED {string.Join(", ", missing.DefaultIfEmpty(entry.Files[0]))}: {run.Errors}");
        return false;
    }

    private int Run(ParseResult given)
    {
        string[] only = [.. (given.GetValue(_only) ?? []).SelectMany(names => names.Split(','))];
        var request = new GalleryRequest(given.GetRequiredValue(_folder), given.GetRequiredValue(_language), only);
        var entries = Discovery.All<IGallerySection>().SelectMany(section => section.Entries).ToList();
        if (given.GetValue(_entry) is { } index)
        {
            entries[index].Make(request);
            return 0;
        }

        var files = entries.SelectMany(entry => entry.Files).Where(request.Wants).ToList();
        if (files.Count == 0)
        {
            throw new DriverException($"The gallery has nothing named {string.Join(" or ", only)}");
        }

        var failures = 0;
        Parallel.ForEach(
            entries.Index().Where(entry => entry.Item.Files.Any(request.Wants)),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            entry => Interlocked.Add(ref failures, MakeApart(request, entry.Item, entry.Index) ? 0 : 1));
        if (given.GetValue(_sheet) is { } sheet)
        {
            ContactSheet.Write(
                sheet, [.. files.Where(file => file.EndsWith(".png")).Select(request.PathOf).Where(File.Exists)]);
        }

        return failures == 0 ? 0 : 1;
    }
}
