/*
 * Polls whether a rewarded video is valid, without asking for a load itself. Up to ten checks run
 * a second apart, and either onValid or onTimeFinish ends the polling; a new LoadAd stops the
 * earlier one with neither called.
 */
using System.Collections;

namespace PileClear.Game.Services.Ads;

// STUB
public sealed class RewardLoadTimer : Component
{
    private const int Checks = 10;

    public void LoadAd(AdFrom from, Action onValid, Action onTimeFinish)
    {
        StopAllRoutines();
        StartRoutine(Polling(from, onValid, onTimeFinish));
    }

    private static IEnumerator Polling(AdFrom from, Action onValid, Action onTimeFinish)
    {
        for (var check = 0; check < Checks; check++)
        {
            yield return Wait.Seconds(1);
            var valid = false;
            AdManager.Instance.IsRewardValid(answer => valid = answer, from);
            if (valid)
            {
                onValid();
                yield break;
            }
        }

        onTimeFinish();
    }
}
