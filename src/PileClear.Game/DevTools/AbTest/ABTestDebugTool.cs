/*
 * Runs the experiment panel on its own canvas. ShowDebugTool creates it, calls Show and waits
 * frame by frame until ClickEnter clears showing, then destroys the canvas. The random, zero and
 * plus buttons write to the input field, whose change event leads to UpdateCurrentText, which
 * parses the text into currentId. ClickCalculatedId starts a routine that initialises the
 * experiment client anew for each id and groups the ids by the value they receive. The id, the
 * config path and the results are static, so they outlast a single panel.
 */
using System.Collections;
using System.Text;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.AbTest.Package;

namespace PileClear.Game.DevTools.AbTest;

/// <summary>
/// The experiment panel: shows this device's group id, lets the developer type, pick, zero or step one and apply it,
/// and works out which value of each experiment the groups 0 to 99 receive.
/// </summary>
public sealed class ABTestDebugTool : Component
{
    public const string TemplatePath = "ABTest/ABTestDebugTool";
    public const string IdLabel = "当前ID：";
    public const int CalculatedIds = 100;

    /// <summary>Above the game's pages, below the debug console.</summary>
    public const int SortingOrder = 29000;

    /// <summary>
    /// Below int.MaxValue (2,147,483,647), so an id drawn within this bound can be parsed back from
    /// the text field.
    /// </summary>
    private const int RandomIdLimit = 1_000_000_000;

    private static int currentId;
    private static string? _debugConfigPath;
    private static bool _debugInited;

    // Kept for the run, so that a panel opened again shows the result at once.
    private static readonly Dictionary<string, Dictionary<string, List<int>>> calculatedIdDic = [];

    private ABTestDebugToolUI _view = null!;

    public bool showing { get; private set; }

    public static int CurrentId => currentId;

    public ABTestDebugToolUI View => _view;

    /// <summary>The panel's routine: it ends when the panel is closed by applying an id.</summary>
    public static IEnumerator ShowDebugTool(string? configPath, string? country)
    {
        var canvas = Canvas.CreateScreen("ABTestDebugTool", SortingOrder);
        var panel = Assets.Load<Template>(TemplatePath)!.Instantiate(canvas.Transform).Get<ABTestDebugTool>();
        _debugConfigPath = configPath;
        // Debug mode is forced only on a client that already has settings.
        if (ABTestManager.Instance.GetAbTestSettings() is not null)
        {
            ABTestManager.Instance.ForceSetDebugMode();
        }

        panel.Show();
        while (panel.showing)
        {
            yield return null;
        }

        canvas.Owner.Destroy();
    }

    public void Show()
    {
        showing = true;
        _view = Owner.Get<ABTestDebugToolUI>();
        // Removed before it is added, so calling Show again leaves a single subscription.
        _view.CurrentIdInput.ValueChanged -= UpdateCurrentText;
        _view.CurrentIdInput.ValueChanged += UpdateCurrentText;
        currentId = ABTestManager.GetPlayerId();
        _view.CurrentIdInput.Text = $"{currentId}";
        _view.CalculateButton.SetActive(_debugConfigPath is not null);
        // The result area needs both a config path and a calculation that has finished in this
        // run; its lines are then rebuilt from calculatedIdDic.
        _view.CalculateArea.SetActive(_debugConfigPath is not null && _debugInited);
        if (_debugConfigPath is not null && _debugInited)
        {
            _view.ShowResult(ResultText());
        }
    }

    public void UpdateCurrentText(string text)
    {
        // Empty text, letters or a number beyond int, such as 3000000000, all make the id 0.
        if (int.TryParse(text, out var id))
        {
            currentId = id;
            _view.CurrentIdText.Text = IdLabel + currentId;
        }
        else
        {
            currentId = 0;
        }
    }

    public void ClickEnter()
    {
        // The id is applied before showing is cleared, since clearing it lets ShowDebugTool leave
        // its loop and destroy the canvas.
        ABTestManager.Instance.ForceSetPlayerId(currentId);
        showing = false;
        Owner.Destroy();
    }

    public void ClickRandom()
    {
        currentId = Rng.Range(0, RandomIdLimit);
        _view.CurrentIdInput.Text = $"{currentId}";
    }

    public void ClickZero() => _view.CurrentIdInput.Text = "0";

    /// <summary>
    /// Unchecked, so stepping past 2147483647 wraps to -2147483648 instead of throwing.
    /// </summary>
    public void ClickPlus() => _view.CurrentIdInput.Text = $"{unchecked(currentId + 1)}";

    public void ClickCalculatedId()
    {
        if (_debugConfigPath is not null)
        {
            StartRoutine(CaculateGroupId());
        }
    }

    protected override void OnCreated()
    {
        var view = Owner.Get<ABTestDebugToolUI>();
        view.EnterBtn.AddListener(ClickEnter);
        view.RandomBtn.AddListener(ClickRandom);
        view.ZeroBtn.AddListener(ClickZero);
        view.PlusBtn.AddListener(ClickPlus);
        view.CalculateButton.AddListener(ClickCalculatedId);
    }

    private static void DeleteCache()
    {
        var cache = Path.Combine(Application.DataFolder, ABTestDefine.LocalCacheConfigName);
        if (File.Exists(cache))
        {
            File.Delete(cache);
        }
    }

    private IEnumerator CaculateGroupId()
    {
        var settings = new ABTestSettings
        {
            StainingEnabled = true, IsDebug = true, IsShowLog = true, ResultMode = ABTestResultMode.CreateLocalMode(),
        };
        var client = ABTestManager.Instance;
        // Each Init is followed by a wait over frames, because the client is ready only once
        // IsInited turns true.
        client.Init(settings);
        while (!client.IsInited)
        {
            yield return null;
        }

        // The cache file is deleted before the first id and again after each one, so no id starts
        // with a file left by the one before.
        DeleteCache();
        // Emptied first, or a second calculation would add the same ids to the lists again.
        calculatedIdDic.Clear();
        for (var id = 0; id < CalculatedIds; id++)
        {
            // The id is forced before Release and Init, so that the new initialisation runs with
            // it. After the loop the client is left on id 99, until ClickEnter forces the panel's
            // id.
            client.ForceSetPlayerId(id);
            client.Release();
            client.Init(settings);
            while (!client.IsInited)
            {
                yield return null;
            }

            foreach (var (experiment, value) in client.GetAllExperiments() ?? [])
            {
                if (!calculatedIdDic.TryGetValue(experiment, out var byValue))
                {
                    calculatedIdDic[experiment] = byValue = [];
                }

                // Values are grouped by their printed text. If ids 0 and 2 receive A and id 1
                // receives B, the experiment maps A to [0, 2] and B to [1], with ids in ascending
                // order.
                var text = $"{value}";
                if (!byValue.TryGetValue(text, out var ids))
                {
                    byValue[text] = ids = [];
                }

                ids.Add(id);
            }

            DeleteCache();
        }

        // Set only after the last id, so a panel opened after an interrupted calculation does not
        // show partial results.
        _debugInited = true;
        ShowCalculatePanel();
    }

    private void ShowCalculatePanel()
    {
        _view.ShowResult(ResultText());
        _view.CalculateButton.SetActive(false);
        _view.CalculateArea.SetActive(true);
    }

    // One line for each value of each experiment, with the groups that receive it.
    private static string ResultText()
    {
        var lines = new StringBuilder();
        foreach (var (experiment, byValue) in calculatedIdDic)
        {
            foreach (var (value, ids) in byValue)
            {
                // Ids 0 and 2 receiving A in experiment x give the line "[x]-(A):0 2".
                lines.Append('[').Append(experiment).Append("]-(").Append(value).Append("):")
                    .AppendJoin(' ', ids).Append('\n');
            }
        }

        return lines.ToString();
    }
}
