namespace PileClear.Game.World.Zone;

/// <summary>Tints the arena's floor, as the click guide does to set its toys apart.</summary>
public sealed class WorldBg : Component
{
    private Material? _material;
    private Color _originalColor = Color.White;

    public void SetColor(Color color)
    {
        Take();
        _material!.Color = color;
    }

    public void BackToOriginalColor()
    {
        Take();
        _material!.Color = _originalColor;
    }

    protected override void OnStarted() => Take();

    private void Take()
    {
        if (_material is null)
        {
            _material = Owner.Get<MeshRenderer>().Material;
            _originalColor = _material.Color;
        }
    }
}

/// <summary>Fits a background picture of a design size to the arena.</summary>
public sealed class GameBgAdapt : Component
{
    public int _designWidth = 1080;
    public int _designHeight = 1920;

    public void Adapt(Vector3 leftBottom, Vector3 middle, Vector3 rightTop)
    {
        Transform.Position = new Vector3(0, 0, middle.Z);
        Transform.LocalScale = new Vector3(
            -2 * leftBottom.X / (_designWidth / 100f), (rightTop.Z - leftBottom.Z) / (_designHeight / 100f), 1);
    }
}

/// <summary>Hooks kept for the zone's patch sprite; nothing needs doing here.</summary>
public static class WorldSpriteShadowIssuePatch
{
    public static void HandleWorldZoneAwake(SceneObject? patchSprite)
    {
    }

    public static void HandleWorldZoneWillShow()
    {
    }
}
