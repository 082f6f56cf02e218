/*
 * Edits two things with different lives: the picture, held as a temporary number in AvatarManager,
 * and the nickname, held in the input field. Prepare loads both from what is saved, a tap on an
 * item changes only the temporary number, and OnConfirmClick checks the name, commits the picture
 * and then sends the name if it changed. The opener's callback gets true after a successful
 * confirm and false from the close button.
 */
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Main.Avatar;

/// <summary>
/// Picks the player's picture and edits the nickname. The picture is committed before the name is sent, so it stays
/// even when the name cannot be saved.
/// </summary>
public sealed class ChangeAvatarPage : GamePage<ChangeAvatarUI>
{
    public const int ShortestNickname = 3;

    private InputField _inputField = null!;
    private IDisposable? _request;
    private IReadOnlyList<AvatarItem> _avatarItems = [];
    private Action<bool>? _callback;

    public override void Init()
    {
        base.Init();
        _inputField = View.NickNameInputField;
        View.CloseButton.AddListener(() => ClosePage(false));
        View.ConfirmButton.AddListener(OnConfirmClick);
        _inputField.ValueChanged += OnInputChanged;
        // The node names count from 1 but the list from 0, so AvatarItem_1 carries number 0 and
        // picture av_1.
        _avatarItems = [.. Enumerable.Range(1, ChangeAvatarUI.Count)
            .Select(i => View.AvatarSelectArea.Transform.FindDeep($"AvatarItem_{i}")!.Owner.Get<AvatarItem>())];
        foreach (var item in _avatarItems)
        {
            item.ClickAction = OnItemClick;
        }
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Without a callback as first argument the field becomes null, so one from an earlier
        // opening is not called again.
        _callback = args is [Action<bool> callback, ..] ? callback : null;
        View.TitleText.Text = LocaleManager.Translate(TextKey.Settings);
        View.ConfirmText.Text = LocaleManager.Translate(TextKey.Confirm);
        _inputField.Text = TeamDataManager.Instance.GetLocalNickname();
        AvatarManager.Instance.InitTempAvatar();
        AvatarManager.Instance.LoadTempAvatar(View.AvatarImage);
        UpdateItems();
    }

    public override void Clear()
    {
        // Drops a name request still under way when the page is cleared.
        _request?.Dispose();
        _request = null;
        base.Clear();
    }

    public void OnItemClick(int num)
    {
        AvatarManager.Instance.UpdateTempAvatar(num);
        AvatarManager.Instance.LoadTempAvatar(View.AvatarImage);
        UpdateItems();
    }

    public void OnConfirmClick()
    {
        var nickname = _inputField.Text;
        // The blank check catches three spaces, which would pass the length check. Returning here
        // leaves the picture uncommitted too.
        if (string.IsNullOrWhiteSpace(nickname) || nickname.Length < ShortestNickname)
        {
            ToastUtil.Toast(LocaleManager.Translate(TextKey.TooShort));
            return;
        }

        AvatarManager.Instance.UpdateAvatar();
        Messager.Dispatch(MessageCmd.OnAvatarChanged);
        // An unchanged name needs no request, so the page closes at once.
        if (nickname == TeamDataManager.Instance.GetLocalNickname())
        {
            ClosePage(true);
            return;
        }

        _request = TeamDataManager.Instance.UpdateUserInfo(nickname, success =>
        {
            _request = null;
            if (success)
            {
                ClosePage(true);
            }
            else
            {
                ToastUtil.ToastNetworkError();
            }
        });
    }

    private void ClosePage(bool success)
    {
        // Read before closing, so the opener is still answered if closing the page changes the
        // field.
        var callback = _callback;
        UIManager.Instance.ClosePage(UIType.ChangeAvatar);
        callback?.Invoke(success);
    }

    private void OnInputChanged(string text)
    {
        var fixedText = InputStringUtil.FixName(text);
        // Writing only on a difference ends the loop if setting the text raises ValueChanged
        // again.
        if (fixedText != text)
        {
            _inputField.Text = fixedText;
        }
    }

    private void UpdateItems()
    {
        var chosen = AvatarManager.Instance.GetTempAvatar();
        var names = AvatarManager.Instance.GetAvatarIcons();
        // The position in the list serves as both picture number and index into names, so there
        // must be at least as many names as items.
        foreach (var (num, item) in _avatarItems.Index())
        {
            item.UpdateState(num == chosen, names[num], num);
        }
    }
}
