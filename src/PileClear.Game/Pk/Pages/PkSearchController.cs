/*
 * Runs a routine on the page given to Prepare that hands a random name and picture to a callback
 * every few tenths of a second, until StopSearch ends it.
 */
using System.Collections;
using PileClear.Game.Pk.Ai;

namespace PileClear.Game.Pk.Pages;

/// <summary>Flicks through random names and pictures while the search runs, as if players passed by.</summary>
public sealed class PkSearchController
{
    private BasePage? _uiPage;
    private Routine? _searchTask;
    private bool _isSearching;

    public sealed record SearchResult(string Name, string Icon);

    public bool IsSearching => _isSearching;

    public void Prepare(BasePage page) => _uiPage = page;

    public void StartSearch(Action<SearchResult> callback)
    {
        // Ends an earlier search, so two routines never feed callbacks together.
        StopSearch();
        // Set before the routine starts, because its loop tests the flag first.
        _isSearching = true;
        _searchTask = _uiPage?.StartRoutine(Search(callback));
    }

    public void StopSearch()
    {
        _isSearching = false;
        _searchTask?.Stop();
        _searchTask = null;
    }

    public void Clear() => StopSearch();

    private IEnumerator Search(Action<SearchResult> callback)
    {
        while (_isSearching)
        {
            // A random value from 0 to 1 gives 0.2 to 0.4 seconds.
            yield return Wait.Seconds(0.3f + (Rng.Value - 0.5f) * 0.2f);
            var result = new SearchResult(AiDataLoader.GenerateAiName(), AiDataLoader.GenerateAiAvatar());
            if (_isSearching)
            {
                callback(result);
            }
        }
    }
}
