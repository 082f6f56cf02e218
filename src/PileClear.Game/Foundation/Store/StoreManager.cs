using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Foundation.Store;

/// <summary>Loads the player's record at start-up, brings it up to date, and writes it on request.</summary>
public sealed class StoreManager
{
    public const int Version = 11;
    public const string FileName = "StoreData";

    /// <summary>The setting that replaces the scrambling key. Saves made under another key cannot be read.</summary>
    public const string KeySetting = "StoreKey";

    private const string DefaultKey = "Heap&Pair:ToyBox!~";

    private readonly StoreFile _storeFile = OpenFile();
    private bool _isHoldingSaves;

    private StoreManager()
    {
    }

    public static StoreManager Instance { get; private set; } = null!;

    public static void Create()
    {
        Instance = new StoreManager();
        StoreRoot.Inst = StoreSerializer.Decode<StoreRoot>(Instance._storeFile.Load());
        StoreMigration.Run(StoreRoot.Inst);
    }

    /// <summary>The pair of save files in the data folder, for tools that read or prepare a record.</summary>
    public static StoreFile OpenFile() =>
        new(FileName, Application.Setting(KeySetting, DefaultKey), StoreSerializer.CanDecode<StoreRoot>);

    public void Save()
    {
        if (_isHoldingSaves)
        {
            return;
        }

        StoreRoot.Inst.Version = Version;
        _storeFile.Save(StoreSerializer.Encode(StoreRoot.Inst));
    }

    /// <summary>Makes changes that must reach the disk all or not at all: their saves become one, at the end.</summary>
    public void SaveTogether(Action changes)
    {
        var wasHolding = _isHoldingSaves;
        _isHoldingSaves = true;
        try
        {
            changes();
        }
        finally
        {
            _isHoldingSaves = wasHolding;
        }

        Save();
    }

    /// <summary>Puts the record in memory back to that of a fresh game; no file is touched.</summary>
    public void Reload() => StoreRoot.Inst.Reset();

    /// <inheritdoc cref="StoreFile.CreateZipCopy"/>
    public bool CreateZipCopy(string targetFile) => _storeFile.CreateZipCopy(targetFile);

    /// <inheritdoc cref="StoreFile.OverrideStore"/>
    public bool OverrideStore(string targetZipArch) => _storeFile.OverrideStore(targetZipArch);
}
