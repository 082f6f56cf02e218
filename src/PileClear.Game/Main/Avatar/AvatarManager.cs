using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Resources;

namespace PileClear.Game.Main.Avatar;

/// <summary>The player's picture, one of six; the editor's choice stays apart until it is committed.</summary>
public sealed class AvatarManager
{
    private readonly List<string> _avatarList = ["av_1", "av_2", "av_3", "av_4", "av_5", "av_6"];
    private int _tempAvatar;

    public static AvatarManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new AvatarManager { _tempAvatar = Saved };

    private static int Saved
    {
        get => StoreRoot.Inst.Settings.CurrentAvatar;
        set => StoreRoot.Inst.Settings.CurrentAvatar = value;
    }

    public int GetAvatarNum() => Saved;

    /// <summary>The saved picture's name; the first when the record holds a number out of range.</summary>
    public string GetAvatarStr() => NameOf(Saved);

    public void LoadCurrentAvatar(Image image) => ResManager.LoadAvatarSprite(image, GetAvatarStr());

    public void InitTempAvatar() => _tempAvatar = Saved;

    public void UpdateTempAvatar(int num) => _tempAvatar = num;

    public int GetTempAvatar() => _tempAvatar;

    public void LoadTempAvatar(Image image) => ResManager.LoadAvatarSprite(image, NameOf(_tempAvatar));

    /// <summary>Commits the editor's choice.</summary>
    public void UpdateAvatar() => Saved = Math.Clamp(_tempAvatar, 0, _avatarList.Count - 1);

    public IReadOnlyList<string> GetAvatarIcons() => _avatarList;

    private string NameOf(int num) => _avatarList[num is >= 0 and < 6 ? num : 0];
}
