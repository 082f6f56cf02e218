using System.Security.Cryptography;
using System.Text;
using PileClear.Engine.Files;

namespace PileClear.Game.Foundation.Store;

/// <summary>
/// A scrambled text kept in two files that take turns. A preference names the one written last, and changes only
/// after a complete write, so there is always a whole copy to go back to.
/// </summary>
public sealed partial class StoreFile
{
    private const int FlagA = 1;
    private const int FlagB = 0;
    private const int NoFlag = -1;

    private readonly string _secret;
    private readonly Predicate<string> _isWhole;
    private readonly string _storePathA;
    private readonly string _storePathB;
    private readonly string _flagKey;

    /// <summary>The next write goes to file A.</summary>
    private bool _isStoreA;

    /// <param name="fileName">The store's name, from which the files and the preference take theirs.</param>
    /// <param name="secret">The scrambling key, in ASCII; none or empty stores plain text.</param>
    /// <param name="isWhole">Tells a text that can be used from a damaged one.</param>
    public StoreFile(string fileName, string? secret, Predicate<string> isWhole)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Store")).FullName;
        (_secret, _isWhole) = (secret ?? "", isWhole);
        _storePathA = Path.Combine(folder, "A" + fileName);
        _storePathB = Path.Combine(folder, "B" + fileName);
        _flagKey = "Store" + fileName;
        _isStoreA = Preferences.GetInt(_flagKey, NoFlag) switch
        {
            NoFlag => File.GetLastWriteTimeUtc(_storePathA) <= File.GetLastWriteTimeUtc(_storePathB),
            var flag => flag == FlagB,
        };
    }

    private string CurrentPath => _isStoreA ? _storePathB : _storePathA;

    private string NextPath => _isStoreA ? _storePathA : _storePathB;

    /// <summary>The preference with the current file's digest; damage can leave a text that still decodes.</summary>
    private string DigestKey => _flagKey + "Digest";

    /// <summary>The text written last or, when that is lost or damaged, the one before; none without either.</summary>
    public string? Load()
    {
        if (FindBest() is not { } best)
        {
            KeepAside(_storePathA);
            KeepAside(_storePathB);
            return null;
        }

        if (best.Path != CurrentPath)
        {
            Log.Warning($"[StoreFile] {Path.GetFileName(CurrentPath)} is lost or damaged; the other file is used");
            _isStoreA = !_isStoreA;
            MarkCurrent(best.Content);
        }

        return best.Text;
    }

    /// <summary>Writes over the older file. A failure is logged and leaves the current file current.</summary>
    public void Save(string? json)
    {
        if (json is null)
        {
            Log.Error("[StoreFile] Write data error, array is empty");
        }
        else if (_imported)
        {
            Log.Warning("[StoreFile] Nothing is saved until the next start, which loads the imported record");
        }
        else
        {
            Write(json);
        }
    }

    /// <summary>Scrambles a text, and unscrambles it again.</summary>
    public string Guess(string text) => _secret == "" ? text : string.Create(text.Length, text, (result, source) =>
    {
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (char)(source[i] ^ _secret[i % _secret.Length]);
        }
    });

    /// <inheritdoc cref="Guess"/>
    public string Encrypt(string text) => Guess(text);

    /// <inheritdoc cref="Guess"/>
    public string Decrypt(string text) => Guess(text);

    private static bool Attempt(string failure, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidDataException)
        {
            Log.Error($"[StoreFile] {failure}: {error.Message}");
            return false;
        }
    }

    private static void KeepAside(string path)
    {
        if (File.Exists(path))
        {
            var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged{n}").First(p => !Path.Exists(p));
            Log.Error($"[StoreFile] {Path.GetFileName(path)} cannot be read; it is kept as {Path.GetFileName(aside)}");
            Attempt("Keeping a damaged file failed", () => File.Move(path, aside));
        }
    }

    private static string DigestOf(byte[] content) => Convert.ToHexString(SHA256.HashData(content));

    /// <summary>The current file if it is intact, else the other, else the current one if it decodes.</summary>
    private Copy? FindBest()
    {
        var current = Read(CurrentPath);
        var isIntact = current != null
            && (!Preferences.Has(DigestKey) || Preferences.GetString(DigestKey) == DigestOf(current.Content));
        return isIntact ? current : Read(NextPath) ?? current;
    }

    private Copy? Read(string path)
    {
        byte[] content = [];
        var isRead = File.Exists(path) && Attempt("Read data error", () => content = File.ReadAllBytes(path));
        return isRead && Unscramble(content) is { } text ? new Copy(path, content, text) : null;
    }

    private string? Unscramble(ReadOnlySpan<byte> bytes) =>
        Guess(Encoding.UTF8.GetString(bytes)) is var text && _isWhole(text) ? text : null;

    private bool Write(string json) => Attempt("Write data error", () =>
    {
        var bytes = Encoding.UTF8.GetBytes(Guess(json));
        SafeFile.Replace(NextPath, bytes);
        _isStoreA = !_isStoreA;
        MarkCurrent(bytes);
        DateCurrentAsNewer();
    });

    private void MarkCurrent(byte[] content)
    {
        Preferences.Set(_flagKey, _isStoreA ? FlagB : FlagA);
        Preferences.Set(DigestKey, DigestOf(content));
        Preferences.Save();
    }

    // Without the preference the files' dates decide, and two quick saves or a clock set back would mislead them.
    private void DateCurrentAsNewer()
    {
        var older = File.GetLastWriteTimeUtc(NextPath);
        if (File.GetLastWriteTimeUtc(CurrentPath) <= older)
        {
            File.SetLastWriteTimeUtc(CurrentPath, older.AddMilliseconds(1));
        }
    }

    /// <summary>A file that decodes.</summary>
    private sealed record Copy(string Path, byte[] Content, string Text);
}
