namespace PileClear.Game.Foundation.AbTest;

/// <summary>The experiment values that the game knows. Each field is named after its experiment's key.</summary>
public sealed class AbTestData
{
    public const string On = "on";
    public const string Off = "off";

    /// <summary>The level after which the rate-us prompt first opens by itself.</summary>
    public int rateus_first = 2;

    /// <summary>The seconds between interstitials.</summary>
    public int inter_interval = 30;

    public string? level_info = Off;
    public string? combo;
    public string? level_theme;
    public string? level_size_set;
    public string? level_similar_set;
    public string? level_scatter;
    public string? level_algorith_parameter;
    public string? level_add_difficulty = "2";
    public string? level_add_ratio = "0.5";
    public string? level_fail_difficulty = "2,0.5;3,0.75;4,1";
    public string? new_level_02 = Off;
    public string? new_level_03 = "a";
    public string? click_fly_speed = Off;
    public string? limit_fps = Off;

    /// <summary>The record that the game reads: the defaults until the store's values are copied over them.</summary>
    public static AbTestData Default { get; } = new();

    /// <summary>Takes the experiments that are present. A number that does not parse reads as 0.</summary>
    public void LoadData(IReadOnlyDictionary<string, object?> experiments)
    {
        rateus_first = Number(nameof(rateus_first), rateus_first);
        inter_interval = Number(nameof(inter_interval), inter_interval);
        level_info = Text(nameof(level_info), level_info);
        combo = Text(nameof(combo), combo);
        level_theme = Text(nameof(level_theme), level_theme);
        level_size_set = Text(nameof(level_size_set), level_size_set);
        level_similar_set = Text(nameof(level_similar_set), level_similar_set);
        level_scatter = Text(nameof(level_scatter), level_scatter);
        level_algorith_parameter = Text(nameof(level_algorith_parameter), level_algorith_parameter);
        level_add_difficulty = Text(nameof(level_add_difficulty), level_add_difficulty);
        level_add_ratio = Text(nameof(level_add_ratio), level_add_ratio);
        level_fail_difficulty = Text(nameof(level_fail_difficulty), level_fail_difficulty);
        new_level_02 = Text(nameof(new_level_02), new_level_02);
        new_level_03 = Text(nameof(new_level_03), new_level_03);
        click_fly_speed = Text(nameof(click_fly_speed), click_fly_speed);
        limit_fps = Text(nameof(limit_fps), limit_fps);

        string? Text(string key, string? current) =>
            experiments.TryGetValue(key, out var value) ? value?.ToString() : current;

        int Number(string key, int current) => int.TryParse(Text(key, $"{current}"), out var number) ? number : 0;
    }
}
