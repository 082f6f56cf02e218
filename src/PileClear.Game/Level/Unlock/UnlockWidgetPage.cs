using PileClear.Content.Sounds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Sound;
using PileClear.Engine.Physics;
using PileClear.Game.UI.Pages;
using PileClear.Game.World.Catalogue;
using PileClear.Game.World.Items;

namespace PileClear.Game.Level.Unlock;

/// <summary>
/// Shows the toys that a passed level has unlocked, each turning slowly. Arguments: the catalogue's entries, and
/// what runs once the page has closed.
/// </summary>
public sealed class UnlockWidgetPage : GamePage<UnlockWidgetUI>
{
    /// <summary>The largest side, in arena units, that a shown toy may have.</summary>
    public const float PreferDisplayBoundsSize = 2;

    /// <summary>Arena units to the page's units: a toy stands on the page at its size in the arena.</summary>
    private const float UnitScale = 80;

    private const float TurnSeconds = 5;

    // World units toward the viewer, so a toy is never cut by the page behind it.
    private const float PullToViewer = 2;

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

    /// <summary>The world point of a toy: the middle of its tile, in rows of up to four.</summary>
    public Vector3 GetWidgetPosition(int totalCount, int index) =>
        View.Places(totalCount).Transform.Child(index).Position;

    // Copies of the arena's own toys at their arena size, frozen and without a collider, each turning about its own
    // middle on its place in front of the page.
    private void CreateWidget(List<GameWidgets.ObjInfo> list)
    {
        SoundManager.Instance.PlaySound(SoundIndex.WidgetUnlock);
        View.ShowPlaces(list.Count);
        var toward = -View.Content.Forward * PullToViewer;
        foreach (var (index, entry) in list.Index())
        {
            var copy = entry.GetObj().Build();
            copy.Spawn(View.Content);
            var model = copy.Transform.Child(0);
            model.Owner.TryGet<WidgetInvisibleNotify>()?.Dispose();
            if (model.Owner.TryGet<RigidBody>() is { } body)
            {
                body.IsFrozen = true;
            }

            model.LocalRotation = Quaternion.Identity;
            var collider = model.Owner.Get<Collider>();

            // The model's middle on its object's point, so that the turn keeps it in its place.
            model.Position += copy.Transform.Position - collider.Bounds.Center;
            copy.Transform.LocalScale = new Vector3(UnitScale);
            var size = collider.Bounds.Size;
            copy.Transform.LocalScale *= GetWidgetScale(MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
            collider.Enabled = false;
            copy.Transform.Position = GetWidgetPosition(list.Count, index) + toward
                + (copy.Transform.Position - collider.Bounds.Center);
            copy.Transform.RotateBy(new Vector3(0, 360, 0), TurnSeconds).Eased(Ease.Linear).Looped(Tween.Forever);
            ChangeLayer(copy, UIDefine.ObjectLayer);
            _widgets.Add(copy);
        }
    }

    // Children first, as a layer change tells each part in turn.
    private static void ChangeLayer(SceneObject node, int layer)
    {
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            ChangeLayer(node.Transform.Child(i).Owner, layer);
        }

        node.Layer = layer;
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
