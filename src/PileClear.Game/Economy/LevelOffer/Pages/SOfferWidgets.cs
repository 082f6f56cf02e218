/*
 * Holds the parts that the level-offer rows and page share: the background colours, the layout of
 * a step's goods, and the unlock animation. A row is bound by calling Setup with its goods and
 * SetColorByIndex with its place. LevelOfferPage uses the same pieces in its claim animation,
 * fading backgrounds to the colour one place up and setting up a second goods widget to float
 * away. The unlock animation needs Prepare first, as its delayed hiding runs as a routine of the
 * page.
 */
using System.Collections;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Economy.Wallet;

namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>Colours a step's background by its place in the list, three colours in turn.</summary>
public sealed class SOfferBgController(Image image)
{
    public static readonly Color DefaultColorA = Color.Hex(0x5cc8ff);
    public static readonly Color DefaultColorB = Color.Hex(0xc79bff);
    public static readonly Color DefaultColorC = Color.Hex(0xffc94a);

    /// <summary>
    /// Index 4 leaves 1 and gives colour B; index 5 leaves 2 and gives C.
    /// </summary>
    public static Color GetColorByIndex(int index) => (index % 3) switch
    {
        0 => DefaultColorA,
        1 => DefaultColorB,
        _ => DefaultColorC,
    };

    public void SetColorByIndex(int index) => SetColor(GetColorByIndex(index));

    public void SetColor(Color color)
    {
        // A fade still running from the row's earlier use would overwrite the new colour.
        image.KillTweens();
        image.Color = color;
    }

    public Tween AnimateToColor(Color targetColor, float duration) => image.ColorTo(targetColor, duration);
}

/// <summary>Lays a step's goods out as one, two, or a row of the five kinds in fixed slots.</summary>
public sealed class SOfferContentController : Widget
{
    /// <summary>
    /// These slots must match the order of the kinds in the constructor, where each cell gets its
    /// icon for good; Setup changes only the counts and which cells show.
    /// </summary>
    public const int MULTI_ITEM_INDEX_HINT = 0;
    public const int MULTI_ITEM_INDEX_FREEZE = 1;
    public const int MULTI_ITEM_INDEX_COIN = 2;
    public const int MULTI_ITEM_INDEX_MAGNET = 3;
    public const int MULTI_ITEM_INDEX_CLOCK = 4;

    private readonly Widget _singleContent;
    private readonly RewardCell _single = new(190);
    private readonly Widget _twoContent;
    private readonly RewardCell[] _two = [new(170), new(170)];
    private readonly Widget _multiContent;
    private readonly RewardCell[] _multi;

    public SOfferContentController()
    {
        _multi = [.. new[] { PropsType.Hint, PropsType.Freeze, PropsType.Coin, PropsType.Magnet, PropsType.Clock }
            .Select(kind => new RewardCell(112).Show(Goods.IconOf(kind), ""))];
        _singleContent = Layer(_single);
        _twoContent = Layer(Row(20, _two));
        _multiContent = Layer(Row(4, _multi));
        this.Sized(600, 200).With(_singleContent, _twoContent, _multiContent);
    }

    public enum ContentType
    {
        Single = 0,
        Two = 1,
        Multi = 2,
    }

    public ContentType CurrentLayout { get; private set; }

    /// <summary>The goods on show.</summary>
    public ConfigIdCount[] ShownGoods { get; private set; } = [];

    public void Setup(ConfigIdCount[] configs)
    {
        ShownGoods = configs;
        // An empty array also falls to Multi, where all cells are then hidden, so nothing shows.
        CurrentLayout = configs.Length switch { 1 => ContentType.Single, 2 => ContentType.Two, _ => ContentType.Multi };
        _singleContent.SetActive(CurrentLayout == ContentType.Single);
        _twoContent.SetActive(CurrentLayout == ContentType.Two);
        _multiContent.SetActive(CurrentLayout == ContentType.Multi);
        switch (CurrentLayout)
        {
            case ContentType.Single:
                var one = configs[0];
                _single.Show(one.Id == (int)PropsType.Coin ? "icon_coins" : Goods.IconOf((PropsType)one.Id), $"x{one.Count}");
                // The cell is used again for other goods, so the scale is set back to one when it
                // is not coins.
                _single.Image.Transform.LocalScale = one.Id == (int)PropsType.Coin ? new Vector3(1.2f, 1.2f, 1) : Vector3.One;
                break;
            case ContentType.Two:
                for (var i = 0; i < 2; i++)
                {
                    // The kind comes from the props table, and an id without a row there counts as
                    // None.
                    var kind = ConfPropsItem.Get(configs[i].Id)?.Type ?? PropsType.None;
                    _two[i].Show(Goods.IconOf(kind), $"x{configs[i].Count}");
                    PatchFixIconSize(kind, _two[i].Image);
                }

                break;
            default:
                // Cells left on by the goods shown before must go first.
                foreach (var cell in _multi)
                {
                    cell.SetActive(false);
                }

                // Ids outside 100 to 104 have no cell and are left out; unfiltered, SlotOf would
                // send an unknown kind to the clock slot. Each kind is expected once, since a
                // second entry would replace the count of the first.
                foreach (var item in configs.Where(item => item.Id is >= 100 and <= 104))
                {
                    var cell = _multi[SlotOf((PropsType)item.Id)];
                    cell.SetActive(true);
                    cell.Amount.Text = $"x{item.Count}";
                }

                // The number of visible cells may have changed, so their row is laid out again at
                // once.
                Layout.Rebuild((RectTransform)_multi[0].Transform.Parent!);

                break;
        }
    }

    public Widget GetCurrentContentGO() => CurrentLayout switch
    {
        ContentType.Two => _twoContent,
        ContentType.Single => _singleContent,
        _ => _multiContent,
    };

    public static void PatchFixIconSize(PropsType propsType, Image image) => image.Transform.LocalScale = new Vector3(
        propsType switch { PropsType.Clock => 0.85f, PropsType.Magnet => 1, _ => 1.2f });

    private static int SlotOf(PropsType kind) => kind switch
    {
        PropsType.Hint => MULTI_ITEM_INDEX_HINT,
        PropsType.Freeze => MULTI_ITEM_INDEX_FREEZE,
        PropsType.Coin => MULTI_ITEM_INDEX_COIN,
        PropsType.Magnet => MULTI_ITEM_INDEX_MAGNET,
        _ => MULTI_ITEM_INDEX_CLOCK,
    };
}

/// <summary>Plays the unlock over the next step once a step has been taken, and hides it again.</summary>
public sealed class SOfferLockAnimController(Widget unlockAnimGo)
{
    /// <summary>
    /// Equals the two scale steps of 0.4 s in PlayAnim, so the lock hides just as it has shrunk;
    /// change them together.
    /// </summary>
    private const float ShownFor = 0.8f;
    private const int FeedbackOrder = 3100;

    private GamePage? _uiPage;

    public void Prepare(GamePage uiPage)
    {
        _uiPage = uiPage;
        unlockAnimGo.SetActive(false);
    }

    /// <summary>
    /// LevelOfferPage stops its routines on clearing, which also drops a pending HideAnimDelay, so
    /// the area is hidden directly.
    /// </summary>
    public void Clear() => unlockAnimGo.SetActive(false);

    /// <summary>The open lock rises and swells at the place, and the feedback sparkles there.</summary>
    public void PlayAnim(Vector3 position)
    {
        var node = unlockAnimGo.Transform;
        unlockAnimGo.SetActive(true);
        node.Position = position;
        node.LocalScale = Vector3.One;
        // Ends what is left of an earlier play before the new sequence starts to drive the same
        // scale.
        node.KillTweens();
        new Sequence(node).Append(node.ScaleTo(1.6f, 0.4f).Eased(Ease.OutBack)).Append(node.ScaleTo(0.2f, 0.4f));
        _uiPage?.StartRoutine(HideAnimDelay(ShownFor));
        PlayEffect(position);
    }

    public IEnumerator HideAnimDelay(float d)
    {
        yield return Wait.Seconds(d);
        unlockAnimGo.SetActive(false);
    }

    public static void PlayEffect(Vector3 position) => UI.Effects.EffectManager.Instance.ShowEffect(
        new UI.Effects.EffectInfo(UI.Effects.EffectType.CommonUIFeedBack)
        {
            OriginPos = position,
            OriginScale = new Vector3(0.8f),
            SoringOrder = FeedbackOrder,
        });
}
