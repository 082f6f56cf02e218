namespace PileClear.Workbench.Gallery;

/// <summary>One launch of the game, and the pictures taken on the way through it.</summary>
internal sealed class PageEntry(DriverOptions? launch = null) : GalleryEntry
{
    private readonly List<(string File, Action<Driver> Steps)> _shots = [];

    public override IReadOnlyList<string> Files => [.. _shots.Select(shot => shot.File)];

    /// <summary>Goes on from the picture before, and takes the next.</summary>
    /// <param name="name">"UIType" or "UIType-state"; or, with an extension, any path within the gallery.</param>
    /// <param name="steps">What leads there, including the wait for its animations.</param>
    public PageEntry Shot(string name, Action<Driver> steps)
    {
        _shots.Add((Path.HasExtension(name) ? name : $"pages/{name}.png", steps));
        return this;
    }

    public override void Make(GalleryRequest request)
    {
        using var game = new Driver((launch ?? new DriverOptions()) with { Language = request.Language });
        foreach (var (file, steps) in _shots.Take(_shots.FindLastIndex(shot => request.Wants(shot.File)) + 1))
        {
            steps(game);
            if (request.Wants(file))
            {
                game.Shot(request.PathOf(file));
            }
        }

        game.Quit();
    }
}
