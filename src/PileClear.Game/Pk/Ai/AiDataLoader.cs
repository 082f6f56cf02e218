using Newtonsoft.Json;
using PileClear.Content.Paces;
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Rows;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Props;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Avatar;

namespace PileClear.Game.Pk.Ai;

/// <summary>
/// Builds the opponent of the next match: a pace that suits the player, blended with a second one and trimmed to the
/// match's pair count, a name, an avatar and the ability level chosen for the day.
/// </summary>
public static class AiDataLoader
{
    public const int MaxAiId = PaceLibrary.Count - 1;
    private const float FastestPace = 210;
    private const float PaceStep = 30;
    private const float SlowestPace = FastestPace + (PaceLibrary.Count - 1) * PaceStep;
    private const int FullPairCount = 84;
    private const float MixAssistShare = 0.2f;
    private const int PlayerNameFrom = 1000;
    private const int PlayerNameTo = 2000;

    private static readonly int[] PairCountBases = [54, 63, 72, 81];
    private static readonly int[] PairCountOffsets = [0, -1, -2, -3, 1, 2, 3];

    /// <summary>The ability for the next <see cref="Load"/>: 0 easy, 1 normal, 2 hard, anything else very hard.</summary>
    public static int AiAbilityLevel { get; set; }

    /// <summary>An opponent; -1 for either number lets the loader choose it.</summary>
    public static AiData Load(int pairCount, int id)
    {
        if (pairCount == -1)
        {
            pairCount = GeneratePairCount();
        }

        var ta = 0f;
        if (id == -1)
        {
            id = GenerateAiId(out ta);
        }

        var assist = GenerateAssistAiId(id);
        var data = ReadPace(id);
        var times = data.Times;
        var assistTimes = ReadPace(assist).Times;
        MixAiTimeData(ref times, ref assistTimes);
        data.Times = times;
        data.Ta = ta;
        data.Tb = FastestPace + (assist * MixAssistShare + id * (1 - MixAssistShare)) * PaceStep;
        data.Id = id;
        ModifyAiPairCount(ref data, pairCount);
        data.Avatar = GenerateAiAvatar();
        data.Name = GenerateAiName();
        ModifyAiAbility(ref data, AiAbilityLevel);
        return data;
    }

    public static int GeneratePairCount() =>
        PairCountBases[Rng.Range(0, PairCountBases.Length)] + PairCountOffsets[Rng.Range(0, PairCountOffsets.Length)];

    /// <summary>
    /// A faster pace after a win and a slower one after a loss; the first time, the pace the player's last level
    /// predicts.
    /// </summary>
    public static int GenerateAiId(out float ta)
    {
        var pk = StoreRoot.Inst.Pk;
        if (pk.LastMatchAiId >= 0)
        {
            var id = pk.IsLastWin ? Math.Max(pk.LastMatchAiId - 1, 0) : Math.Min(pk.LastMatchAiId + 2, MaxAiId);
            ta = FastestPace + PaceStep * id;
            return id;
        }

        var life = StoreRoot.Inst.GameLife;
        var history = life.Recent5LevelHistory ?? new Recent5LevelHistory();
        if (history.Records.Count == 0)
        {
            ta = SlowestPace;
            return MaxAiId;
        }

        var row = ConfLevel.Get(LevelGamePlayingDataManager.GetPeriodLevelIndex(life.LastFinishedLevel));
        var (itemCount, levelTime) = row is null ? (FullPairCount, SlowestPace) : (row.ItemCount, row.LevelTime);
        ta = (float)(Math.Exp((FullPairCount - itemCount) * 0.021) * history.Records[0].R * levelTime);
        return IdOfPredictedTime(ta);
    }

    /// <summary>The pace of a predicted match time: the nearest, rounding a quarter of a step up.</summary>
    public static int IdOfPredictedTime(float a)
    {
        if (a <= FastestPace)
        {
            return 0;
        }

        if (a >= SlowestPace)
        {
            return MaxAiId;
        }

        var d = (int)(a - FastestPace + 0.1f);
        return Math.Min(d / (int)PaceStep + (d % (int)PaceStep > 15 ? 1 : 0) + 1, MaxAiId);
    }

    public static int GenerateAssistAiId(int baseId)
    {
        var assist = Rng.Range(0, MaxAiId);
        while (assist == baseId)
        {
            assist = Rng.Range(0, MaxAiId);
        }

        return assist;
    }

    /// <summary>Each step of the first pace takes a fifth of the second's.</summary>
    public static void MixAiTimeData(ref float[] a, ref float[] b)
    {
        if (b.Length < a.Length)
        {
            throw new InvalidDataException($"A blend needs a second pace of at least {a.Length} steps, not {b.Length}.");
        }

        for (var i = 0; i < a.Length; i++)
        {
            a[i] = b[i] * MixAssistShare + a[i] * (1 - MixAssistShare);
        }
    }

    /// <summary>
    /// Takes pairs of steps out of every four from the third on, so that the start and the end of the pace stay whole.
    /// A pace shorter than the target stays as it is, and the match is played with its length.
    /// </summary>
    public static bool ModifyAiPairCount(ref AiData data, int targetPairCount)
    {
        var list = new LinkedList<float>(data.Times);
        var k = list.Count - targetPairCount;
        if (list.Count >= 3 && k > 0)
        {
            var cursor = list.First!.Next!.Next;
            while (k > 0 && cursor is not null)
            {
                if (k == 1)
                {
                    list.Remove(cursor);
                    break;
                }

                if (cursor.Next is null)
                {
                    cursor = Restart(list);
                    continue;
                }

                var following = cursor.Next.Next;
                list.Remove(cursor.Next);
                list.Remove(cursor);
                k -= 2;
                cursor = following?.Next?.Next is { } next ? next : Restart(list);
            }
        }

        if (list.Count == targetPairCount)
        {
            (data.PairCount, data.Times) = (targetPairCount, [.. list]);
            return true;
        }

        data.PairCount = data.Times.Length;
        return false;

        static LinkedListNode<float>? Restart(LinkedList<float> list) => list.Count < 3 ? null : list.First!.Next!.Next;
    }

    public static void ModifyAiAbility(ref AiData data, int aiLevel)
    {
        data.Ability = aiLevel switch
        {
            1 => AiAbility.CreateNormal(data.PairCount),
            0 => AiAbility.CreateEasy(data.PairCount),
            2 => AiAbility.CreateHard(data.PairCount),
            _ => AiAbility.CreateVeryHard(data.PairCount),
        };
        if (LevelWorldDataManager.Instance.GetCurrentLevel() < GameItemTypeEx.GetItemUnlockLevel(PropsType.Freeze))
        {
            data.Ability.DisableFreeze();
        }
    }

    public static string GenerateAiAvatar()
    {
        var avatars = AvatarManager.Instance.GetAvatarIcons();
        return avatars[Rng.Range(0, avatars.Count)];
    }

    /// <summary>A name of the table, "Player" and a number, or a few random letters.</summary>
    public static string GenerateAiName()
    {
        var count = ConfAiName.Data.Count;
        var r = Rng.Range(0, count + 1000);
        return r < count ? ConfAiName.Get(r + 1)!.Name
            : r < count + 500 ? GenerateAiNamePlayerX()
            : GenerateAiNameRandomStr();
    }

    public static string GenerateAiNamePlayerX() => "Player" + Rng.Range(PlayerNameFrom, PlayerNameTo + 1);

    public static string GenerateAiNameRandomStr()
    {
        var letters = new char[Rng.Range(3, 8)];
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = (char)('a' + Rng.Range(0, 26));
        }

        return new string(letters);
    }

    /// <summary>The packed pace of that id, read as an opponent's steps.</summary>
    public static AiData ReadPace(int id) =>
        JsonConvert.DeserializeObject<AiData>("{\"Times\":" + PaceLibrary.Read(PaceLibrary.PathPrefix + (id + 1)) + "}")
        ?? throw new InvalidDataException($"The opponent pace {id + 1} is empty.");
}
