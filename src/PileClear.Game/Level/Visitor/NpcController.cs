/*
 * Stages a visit in steps that its caller orders: Prepare ties it to a page, Init loads the
 * character, the Play methods run entrance, cast and exit, and the SetShow methods put up one
 * gift. UnInit destroys the character and Clear lets go of the page. Role and RoleGO are set and
 * cleared together and stay null when no character was loaded. The gift areas exist from
 * construction on and are only switched on and off.
 */
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Success;

namespace PileClear.Game.Level.Visitor;

/// <summary>
/// The view of a visit: a dark backdrop, the angel or devil flying in to cast, and under it the gift that it brings:
/// a clock with seconds, the magnet, stars, or toys in three or five places.
/// </summary>
public sealed class NpcController : Widget
{
    /// <summary>The backdrop while a visitor is there.</summary>
    public static readonly Color BgColor = new(0, 0, 0, 0.9f);

    private const float FadeTime = 0.3f;
    private const float EnterTime = 1.4f;
    /// <summary>
    /// Seconds from the start of the cast to its halfway callback.
    /// </summary>
    private const float HalfCast = 1.5f;
    /// <summary>
    /// World units by which toy places are moved against the page's forward direction.
    /// </summary>
    private const float TowardViewer = 2;

    private readonly Image _bgImage;
    private readonly Widget _npcRoot;
    /// <summary>
    /// This and the next two are empty markers: only their positions are read.
    /// </summary>
    private readonly Widget _enterPos;
    private readonly Widget _centerPos;
    private readonly Widget _magicPos;
    private readonly Widget _clockArea;
    private readonly Widget _magnetArea;
    private readonly Widget _starArea;
    private readonly Widget _widgetArea;
    private readonly Widget _widgetLoc5;
    private readonly Widget _widgetLoc3;
    /// <summary>
    /// Held from Prepare to Clear, and read only for the direction it faces.
    /// </summary>
    private GamePage? _uiPage;

    public NpcController()
    {
        _bgImage = Fill(Color.Clear).Solid().Stretched();
        _enterPos = Group(0, 0).At(-900, 700);
        _centerPos = Group(0, 0).At(0, 330);
        _magicPos = Group(0, 0).At(230, 440);
        _npcRoot = Group(0, 0);
        _clockArea = GiftArea("icon_timer");
        _starArea = GiftArea("icon_star");
        _magnetArea = Group(420, 420, Radiance(520), Icon("icon_booster_magnet", 300).Named("Icon"))
            .At(0, -420).Named("MagnetArea");
        // Five places at 190 span 760 units and three at 260 span 520, so both rows fit the area's
        // width of 1000.
        _widgetLoc5 = Slots(5, 190).Named("Loc5");
        _widgetLoc3 = Slots(3, 260).Named("Loc3");
        _widgetArea = Group(1000, 300, _widgetLoc5, _widgetLoc3).At(0, -420).Named("WidgetArea");
        this.Stretched().With(_bgImage, _enterPos, _centerPos, _npcRoot, _magicPos, _clockArea, _starArea,
            _magnetArea, _widgetArea);
        foreach (var area in new[] { _clockArea, _starArea, _magnetArea, _widgetArea })
        {
            area.SetActive(false);
        }
    }

    public NpcRole? Role { get; private set; }
    /// <summary>
    /// Owned here: Init loads it and UnInit destroys it.
    /// </summary>
    public SceneObject? RoleGO { get; private set; }

    /// <summary>Where gifts appear: the tip of the visitor's wand.</summary>
    public Vector3 MagicPos => (Role?.WandTip ?? _magicPos.Transform).Position;

    public Widget ItemArea => _widgetArea;

    public void Prepare(GamePage page)
    {
        _uiPage = page;
        _bgImage.Color = Color.Clear;
    }

    /// <summary>
    /// Lets go of the page only; the character stays until UnInit or the next Init.
    /// </summary>
    public void Clear() => _uiPage = null;

    public void Init(LevelRole role)
    {
        // Removes the character of an earlier visit first, so Init may be called again without
        // leaving two.
        UnInit();
        var path = role switch
        {
            LevelRole.Angel => LevelSuccessAnimPage.AngelPath,
            LevelRole.Devil => LevelSuccessAnimPage.DevilPath,
            _ => null,
        };
        // Any other role, or a failed load, leaves both properties null.
        if (path is not null && ResManager.Load<SceneObject>(path, _npcRoot.Transform) is { } character)
        {
            (RoleGO, Role) = (character, character.Get<NpcRole>());
        }
    }

    public void UnInit()
    {
        if (RoleGO is { } character)
        {
            // Stops a flight that is still running before its target is destroyed.
            character.Transform.KillTweens();
            character.Destroy();
            (RoleGO, Role) = (null, null);
        }
    }

    public void PlayEnterAnim(Action? onComplete)
    {
        _bgImage.Color = Color.Clear;
        // The fade takes 0.3 s and the flight 1.4 s, both starting now; the callback waits for the
        // flight.
        _bgImage.ColorTo(BgColor, FadeTime).Eased(Ease.Linear);
        Role?.PlayIdle(true);
        if (RoleGO?.Transform is RectTransform character)
        {
            character.KillTweens();
            // The character's parent has no offset of its own, so the markers' anchored positions
            // hold for the character too.
            character.AnchoredPosition = ((RectTransform)_enterPos.Transform).AnchoredPosition;
            character.AnchoredMoveTo(((RectTransform)_centerPos.Transform).AnchoredPosition, EnterTime)
                .OnComplete(onComplete);
        }
        else
        {
            // With nobody to fly in, the caller is told at once, before the backdrop has finished
            // fading.
            onComplete?.Invoke();
        }
    }

    public void PlayMagicAnim(Action? halfComplete, Action? onComplete)
    {
        Role?.PlayMagic(onComplete);
        // The halfway callback runs on its own timer, not on the animation, so a cast of another
        // length needs HalfCast changed too.
        After(HalfCast, () => halfComplete?.Invoke());
    }

    public void PlayExitAnim(Action? onComplete)
    {
        // Starts from the full backdrop colour whatever the entrance left. Only the backdrop fades
        // here; the character and the gift are left as they are.
        _bgImage.Color = BgColor;
        _bgImage.ColorTo(Color.Clear, FadeTime).Eased(Ease.Linear).OnComplete(onComplete);
    }

    /// <summary>Shows the places of three or five toys, and gives them nearer the viewer than the page.</summary>
    public Widget SetShowGameWidgets(int count, out List<Vector3> positions)
    {
        ShowOnly(_widgetArea);
        positions = [];
        // For a count other than three or five the area is still shown, but the list of positions
        // comes back empty.
        var layout = count switch { 5 => _widgetLoc5, 3 => _widgetLoc3, _ => null };
        if (layout is null)
        {
            return _widgetArea;
        }

        _widgetLoc5.SetActive(count == 5);
        _widgetLoc3.SetActive(count == 3);
        var forward = (_uiPage?.BaseUI.Transform ?? Transform).Forward;
        // With forward (0, 0, 1), a slot at z 10 gives a position at z 8.
        positions = [.. layout.Transform.Children.Select(slot => slot.Position - TowardViewer * forward)];
        return _widgetArea;
    }

    public ShowedPropUI SetShowClock(int seconds)
    {
        ShowOnly(_clockArea);
        // Only a gain gets a plus sign: 10 reads "+10s", 0 reads "0s" and -5 reads "-5s".
        return Shown(_clockArea, seconds > 0 ? $"+{seconds}s" : $"{seconds}s");
    }

    public ShowedPropUI SetShowStar(int count)
    {
        ShowOnly(_starArea);
        return Shown(_starArea, $"+{count}");
    }

    public ShowedPropUI SetShowMagnet()
    {
        ShowOnly(_magnetArea);
        // This area has no text, so image and label are null and the icon's transform is passed
        // instead.
        return new ShowedPropUI(_magnetArea.Transform, null, null, _magnetArea.Transform.Find("Icon"));
    }

    /// <summary>
    /// Shown looks up the children by the names "Icon" and "Text", so both must stay.
    /// </summary>
    private static Widget GiftArea(string icon) => Group(520, 380,
            Radiance(560),
            Icon(icon, 260).At(-90, 10).Named("Icon"),
            Headline("", 120).Sized(360, 160).At(120, -110).Named("Text"))
        .At(0, -420);

    /// <summary>
    /// Centres the row on its parent: five places at 190 run from -380 to 380, three at 260 stand
    /// at -260, 0 and 260.
    /// </summary>
    private static Widget Slots(int count, float spacing) => Group(0, 0,
        Enumerable.Range(0, count).Select(index => Group(0, 0).At((index - (count - 1) / 2f) * spacing, 0)));

    private static ShowedPropUI Shown(Widget area, string text)
    {
        var (icon, label) = (area.Transform.Find("Icon")!, area.Transform.Find("Text")!);
        label.Owner.Get<Label>().Text = text;
        // Icon and label are switched on again in case either was hidden after an earlier showing.
        icon.Owner.SetActive(true);
        label.Owner.SetActive(true);
        return new ShowedPropUI(area.Transform, icon.Owner.Get<Image>(), label.Owner.Get<Label>(), null);
    }

    /// <summary>
    /// Switches off the other three areas, so a new gift replaces the last one.
    /// </summary>
    private void ShowOnly(Widget area)
    {
        foreach (var other in new[] { _clockArea, _starArea, _magnetArea, _widgetArea })
        {
            other.SetActive(other == area);
        }
    }
}
