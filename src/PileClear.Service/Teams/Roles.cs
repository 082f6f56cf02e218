/*
 * Decides what each role may do to another; a null role, as of a caller without a team, is allowed
 * nothing.
 */
using PileClear.Service.Protocol;

namespace PileClear.Service.Teams;

/// <summary>A team has one leader, at most one admin, and members.</summary>
internal static class Roles
{
    /// <summary>
    /// SQL in MemberEndpoints and Team spells these values out, so a change here must be made there
    /// too.
    /// </summary>
    public const string Leader = "leader";
    public const string Admin = "admin";
    public const string Member = "member";

    public static bool MayEdit(string? role) => role is Leader or Admin;

    /// <summary>
    /// An admin may kick plain members only, the leader anyone but a leader.
    /// </summary>
    public static bool MayKick(string? role, string other) => (role, other) is (Leader, not Leader) or (Admin, Member);

    public static bool MayAppoint(string? role, string other) => (role, other) is (Leader, not Leader);

    public static void RequirePermission(bool isAllowed) =>
        Require.That(isAllowed, ErrorCode.TeamNoPermission, "Your role does not allow this.");
}
