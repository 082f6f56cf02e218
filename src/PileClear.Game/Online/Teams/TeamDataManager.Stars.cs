/*
 * Sends a quest's unsent stars and settles the saved tally when the service answers. SyncStarAdded
 * saves each gain first, so a failed send leaves it in the tally and the quest's next gain carries
 * it along.
 */
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Client.Req;

namespace PileClear.Game.Online.Teams;

public sealed partial class TeamDataManager
{
    // Stars sent and not yet answered. A gain during a send goes out on its own, so nothing counts twice.
    private readonly Dictionary<int, int> _starsInFlight = [];

    private void SendPendingStars(int questId)
    {
        // With 5 stars saved and 3 on their way, only 2 go out.
        var stars = StoreRoot.Inst.UserTeam.SyncFailedStarsCache.GetValueOrDefault(questId) - _starsInFlight.GetValueOrDefault(questId);
        if (stars <= 0)
        {
            return;
        }

        _starsInFlight[questId] = _starsInFlight.GetValueOrDefault(questId) + stars;
        Client.UpdateUserStar(new UpdateUserStarReq { stars = stars }, result =>
        {
            // SyncStarAdded drops the entry when the quest changes; a late answer then has nothing
            // to settle.
            if (!_starsInFlight.ContainsKey(questId))
            {
                return;
            }

            _starsInFlight[questId] -= stars;
            var pending = StoreRoot.Inst.UserTeam.SyncFailedStarsCache;
            if (result.IsOk && pending.TryGetValue(questId, out var left))
            {
                if (left - stars > 0)
                {
                    pending[questId] = left - stars;
                }
                else
                {
                    pending.Remove(questId);
                }
            }
        }, out _);
    }
}
