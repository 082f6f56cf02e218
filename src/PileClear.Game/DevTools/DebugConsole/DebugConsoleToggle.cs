/*
 * Ties tab buttons to what they show. Set stores a tab's state, shows or hides its target, has the
 * group turn the other registered tabs off and then recolours the tab. The group does so by
 * calling Set(false) on them, which does not dispatch again, so the exchange ends after one round.
 * A tab joins its group when enabled and leaves it when disabled, so group must be assigned before
 * the tab is enabled.
 */
namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>A tab of the console: on, it shows its target and turns the other tabs of its group off.</summary>
public sealed class DebugConsoleToggle : Button
{
    public Color filterButtonsNormalColor = Color.White;
    public Color filterButtonsSelectedColor = Color.White;

    public Component? target;
    public DebugConsoleToggleGroup? group;

    public bool isOn { get; private set; }

    /// <summary>What takes the tab's colour; the tab's own image unless another is given.</summary>
    public Graphic? image { get; set; }

    /// <summary>
    /// Looked up anew on each read. Null when there is no target or its owner carries no page;
    /// RefreshTarget then switches the target itself.
    /// </summary>
    private BaseDebugConsolePage? Page => target?.Owner.TryGet<BaseDebugConsolePage>();

    public void Set(bool value)
    {
        isOn = value;
        RefreshTarget();
        if (group is not null && value)
        {
            group.DispatchSet(this);
        }

        RefreshColor();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
        {
            // A click on a tab that is already on leaves it on; it goes off when another tab of
            // the group is chosen.
            Set(true);
        }

        base.OnPointerClick(pointer);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        group?.RegistToggle(this);
        RefreshTarget();
        RefreshColor();
    }

    protected override void OnDisabled()
    {
        group?.UnregistToggle(this);
        base.OnDisabled();
    }

    private void RefreshTarget()
    {
        if (Page is { } page)
        {
            if (isOn)
            {
                page.Show();
            }
            else
            {
                page.Hide();
            }
        }
        else
        {
            target?.SetActive(isOn);
        }
    }

    private void RefreshColor()
    {
        if ((image ?? Owner.TryGet<Image>()) is { } graphic)
        {
            graphic.Color = isOn ? filterButtonsSelectedColor : filterButtonsNormalColor;
        }
    }
}

/// <summary>Tabs of which at most one is on.</summary>
public sealed class DebugConsoleToggleGroup
{
    private List<DebugConsoleToggle>? _toggles;

    public IReadOnlyList<DebugConsoleToggle> Toggles => _toggles ?? [];

    public void RegistToggle(DebugConsoleToggle toggle)
    {
        _toggles ??= [];
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    public void UnregistToggle(DebugConsoleToggle toggle) => _toggles?.Remove(toggle);

    public void DispatchSet(DebugConsoleToggle chosen)
    {
        // Walks a copy, since Set shows and hides pages, and a tab that is enabled or disabled by
        // that would change the list during the loop.
        foreach (var toggle in Toggles.ToArray())
        {
            if (toggle != chosen)
            {
                toggle.Set(false);
            }
        }
    }
}
