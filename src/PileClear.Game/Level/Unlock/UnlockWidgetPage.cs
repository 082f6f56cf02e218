using PileClear.Content.Sounds;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.World.Catalogue;

namespace PileClear.Game.Level.Unlock;

/// <summary>
/// Shows the toys that a passed level has unlocked, each turning slowly. Arguments: the catalogue's entries, and
/// what runs once the page has closed.
/// </summary>
public sealed class UnlockWidgetPage : GamePage<UnlockWidgetUI>
{
    /// <summary>The largest side, in arena units, that a shown toy may have.</summary>
    public const float PreferDisplayBoundsSize = 2;

    /// <summary>Arena units to the page's units.</summary>
    private const float UnitScale = 80;

    // The page shows its toys larger than they lie in the arena, so that each can be made out.
    private const float Zoom = 1.75f;

    private const float TurnSeconds = 5;
    private const int PerRow = 4;
    private static readonly Quaternion Tilt = Euler.Rotation(-18, 0, 0);

    private readonly List<SceneObject> _widgets = [];
    private Action? _endAction;

    public IReadOnlyList<SceneObject> Widgets => _widgets;

    public override void Init()
    {
        base.Init();
        View.ConfirmTextText.Text = LocaleManager.Translate(TextKey.Claim);
        View.TitleTextText.Text = LocaleManager.Translate(TextKey.NewItems);
        BindOnce(View.ConfirmButtonBtn, OnConfirmClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.UnlockWidget);
        _endAction = args.Optional<Action>(1);
        CreateWidget(args.Get<List<GameWidgets.ObjInfo>>(0));
    }

    public override void Clear()
    {
        base.Clear();
        _endAction = null;
        foreach (var widget in _widgets)
        {
            widget.Transform.KillTweens();
            widget.Destroy();
        }

        _widgets.Clear();
    }

    /// <summary>How much a toy is shrunk so that its largest side is no more than the preferred size.</summary>
    public static float GetWidgetScale(float largestSide) =>
        largestSide > PreferDisplayBoundsSize ? PreferDisplayBoundsSize / largestSide : 1;

    /// <summary>The place of a toy: the anchors for four and eight, and rows of up to four for any other count.</summary>
    public Vector2 GetWidgetPosition(int totalCount, int index)
    {
        var anchors = totalCount switch { 8 => View.Locations8Trans, 4 => View.Locations4Trans, _ => null };
        if (anchors is not null)
        {
            return ((RectTransform)anchors.Transform.Child(index)).AnchoredPosition + anchors.Rect.AnchoredPosition;
        }

        var rows = (totalCount + PerRow - 1) / PerRow;
        var (row, column) = (index / PerRow, index % PerRow);
        var inRow = Math.Min(PerRow, totalCount - row * PerRow);
        return new Vector2((column - (inRow - 1) / 2f) * 220, ((rows - 1) / 2f - row) * 260 + 20);
    }

    private void CreateWidget(List<GameWidgets.ObjInfo> list)
    {
        SoundManager.Instance.PlaySound(SoundIndex.WidgetUnlock);
        foreach (var (index, entry) in list.Index())
        {
            if (ConfObject.Get(entry.Id) is not { } kind)
            {
                continue;
            }

            var model = new MeshRenderer(ToyCatalogue.ModelOf(kind).Mesh) { CastsShadow = false };
            var diameter = ToyCatalogue.Diameter(kind.Size);
            model.Transform.LocalScale = new Vector3(UnitScale * GetWidgetScale(diameter));
            model.Transform.LocalRotation = Tilt;
            var place = GetWidgetPosition(list.Count, index);
            var holder = Group(0, 0, model).At(place.X, place.Y).Scaled(Zoom);
            holder.Transform.SetParent(View.Content);
            model.Transform.LocalRotateBy(new Vector3(0, 360, 0), TurnSeconds).Eased(Ease.Linear)
                .Looped(Tween.Forever);
            _widgets.Add(holder.Owner);
        }
    }

    private void OnConfirmClick()
    {
        var end = _endAction;
        _endAction = null;
        DevAnalyze.BackToLastSceneTag();
        ClosePage();
        end?.Invoke();
    }
}
