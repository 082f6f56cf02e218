/*
 * Names the clips for angel and devil, who share idle and conjure and differ only in their two
 * endings.
 */
namespace PileClear.Game.Level.Visitor;

/// <summary>The names of a visitor's four animations.</summary>
public sealed record NpcAnimDefine(string AnimIdle, string AnimMagic, string AnimEndA, string AnimEndB)
{
    public static NpcAnimDefine Angel() => new("idle", "conjure", "greet01", "greet02");

    public static NpcAnimDefine Devil() => new("idle", "conjure", "fail_01", "fail_02");
}
