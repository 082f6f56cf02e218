/*
 * Shows one picture with a button over it and reports a tap with the number last given to
 * UpdateState. The tap lights only this item's own frame; the receiver of ClickAction has to call
 * UpdateState on the other items to take the frame off the one chosen before.
 */
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Main.Avatar;

/// <summary>One picture in the avatar editor's grid, framed while it is the chosen one.</summary>
public sealed class AvatarItem : Widget
{
    private const float Size = 200;

    private readonly Image _avatarImage;
    private readonly Widget _selectedFrame;
    private readonly Button _avatarButton;
    private int _num;

    public AvatarItem()
    {
        _avatarImage = Art("av_1").Sized(Size - 16);
        // The gold plate is 216 wide and the white one in front of it 200, which leaves a rim of 8
        // on each side.
        _selectedFrame = Group(Size, Size,
            Plate(Palette.Gold, 46).Sized(Size + 16),
            Icon("icon_check", 74).Pinned(Anchor.BottomRight, -10, 10));
        _avatarButton = Hotspot(Size, Size);
        this.Sized(Size, Size).With(_selectedFrame, Plate(Color.White, 40).Sized(Size), _avatarImage, _avatarButton);
        _selectedFrame.Transform.Child(1).SetAsLastSibling();
        _selectedFrame.Transform.SetAsFirstSibling();
    }

    public Action<int>? ClickAction { get; set; }

    public bool IsSelected => _selectedFrame.Owner.ActiveSelf;

    public int Num => _num;

    public Button Button => _avatarButton;

    public void UpdateState(bool isSelected, string avatar, int num)
    {
        _num = num;
        _selectedFrame.SetActive(isSelected);
        ResManager.LoadAvatarSprite(_avatarImage, avatar);
    }

    protected override void OnEnabled() => _avatarButton.AddListener(OnClick);

    /// <summary>
    /// Undoes OnEnabled, so an item switched off and on again reports a tap once. It also drops
    /// listeners that others put on Button.
    /// </summary>
    protected override void OnDisabled() => _avatarButton.RemoveAllListeners();

    private void OnClick()
    {
        _selectedFrame.SetActive(true);
        ClickAction?.Invoke(_num);
    }
}
