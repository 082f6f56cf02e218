namespace PileClear.Game.Foundation.Device;

/// <summary>What identifies this product to the advertisement and experiment services.</summary>
public static class PlatformDefine
{
    /// <summary>Twenty-four hexadecimal digits.</summary>
    public static string ProductionId { get; private set; } = "";

    public static void Init() => ProductionId = Application.Setting(nameof(ProductionId), "000000000000000000000001");
}
