using PileClear.Engine.Modelling;

namespace PileClear.Game.UI.Views;

/// <summary>Keeps the outline of a best-fit label in proportion: so wide at so large a font.</summary>
public sealed class UITextOutlineBestFit(float textSize, float outlineSize) : Component
{
    protected override void OnStarted()
    {
        // A label shrinks its outline along with its letters, so the width is given for its full size.
        if (Owner.TryGet<Label>() is { BestFit: true, Outline.Width: > 0 } label)
        {
            label.Outline = label.Outline with { Width = outlineSize * label.FontSize / textSize };
        }
    }
}
