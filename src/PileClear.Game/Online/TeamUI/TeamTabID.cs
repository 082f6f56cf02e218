/*
 * Names the child pages; TeamTabGroup also computes scene tags from the numbers.
 */
namespace PileClear.Game.Online.TeamUI;

public enum TeamTabID
{
    Teams = 0,
    Create = 1,
    Search = 2,
    Chat = 3,
    MyTeam = 4,
}
