/*
 * Fills the leaderboard panel from one set of boards and keeps its tabs, the child's own line and
 * the rows in step. SetData lays the panel out for the page it was opened from, then hands the
 * data to the view model, which picks a board and calls back ViewModelUpdated. That writes the
 * child's line and reloads the table, whose rows ShowRow fills. A tab change takes the same path,
 * from SectionToggled through ChangeLeaderboard. Ranks are held from 0 and shown from 1.
 */
namespace Kivora.App.Competition;

/// <summary>
/// The leaderboard panel. From the main page it shows all quizzes or the last one, with the child's own line; from the
/// end page the quiz just played, with the child's place, points and right and wrong answers.
/// </summary>
public sealed class CompetitionLeaderboard : KRBaseComponent
{
    internal const float RowHeight = 150;
    private static readonly Color ChosenInk = Color.Rgb(0x727272);
    private static readonly Color Ink = Color.Rgb(0xFFFFFF);

    private CompetitionLeaderboardViewModel? _viewModel;

    public Action<bool>? OnLeaderboardClose { get; set; }
    public Toggle lastCompToggle { get; internal set; } = null!;
    public Toggle allTimeToggle { get; internal set; } = null!;
    public Text lastText { get; internal set; } = null!;
    public Text allText { get; internal set; } = null!;
    public Node togglePanelObject { get; internal set; } = null!;
    public Node meMenuObject { get; internal set; } = null!;
    public Text txtMenuRankAndName { get; internal set; } = null!;
    public Text txtMenuScore { get; internal set; } = null!;
    public Node meCompetitionObject { get; internal set; } = null!;
    public Text txtCompetitionRank { get; internal set; } = null!;
    public Text txtCompetitionScore { get; internal set; } = null!;
    public Text txtCompoetitionRight { get; internal set; } = null!;
    public Text txtCompetitionWrong { get; internal set; } = null!;
    public RecyclingList tableView { get; internal set; } = null!;
    public Func<Node> cellTemplate { get; internal set; } = null!;

    /// <summary>
    /// Decides in ViewModelUpdated which of the two own lines is written, and goes to
    /// OnLeaderboardClose as its argument.
    /// </summary>
    public bool _leaderboardOpenFromMainMenu { get; private set; }
    public int _totalUserCount { get; private set; }
    public int _totalQuestionCount { get; private set; }
    public int _rightCount { get; private set; }
    public CompetitionLeaderboardViewModel? ViewModel => _viewModel;

    protected override void OnCreate()
    {
        lastCompToggle.Changed += on =>
            SectionToggled(on, lastText, CompetitionLeaderboardViewModel.LeaderboardSection.Last);
        allTimeToggle.Changed += on =>
            SectionToggled(on, allText, CompetitionLeaderboardViewModel.LeaderboardSection.All);
    }

    /// <summary>
    /// The view model calls ViewModelUpdated before its own SetData returns, so the origin, the
    /// counts, the table's delegates and the callback must all be in place first. When opened from
    /// the menu, the three counts passed in are ignored and the earlier ones stay.
    /// </summary>
    public void SetData(AllLeaderboardData data, bool isFromMenu, int totalUserCount, int questionCount, int rightCount)
    {
        _leaderboardOpenFromMainMenu = isFromMenu;
        if (!isFromMenu)
            (_totalUserCount, _totalQuestionCount, _rightCount) = (totalUserCount, questionCount, rightCount);

        meMenuObject.Active = togglePanelObject.Active = isFromMenu;
        meCompetitionObject.Active = !isFromMenu;
        tableView.RowHeight = RowHeight;
        tableView.MakeCell = cellTemplate;
        tableView.ShowRow = ShowRow;
        _viewModel ??= new CompetitionLeaderboardViewModel();
        _viewModel.ViewModelUpdated = ViewModelUpdated;
        if (isFromMenu)
        {
            // The view model's SetData picks the All section itself, so the toggle is set silently
            // and both labels are painted by hand. Going through SectionToggled would play the tab
            // sound and filter once more.
            allTimeToggle.SetSilently(true);
            Paint(allText, true);
            Paint(lastText, false);
        }

        _viewModel.SetData(data, isFromMenu);
    }

    public void ActivateLastToggle() => lastCompToggle.IsOn = true;

    public void ActivateAllToggle() => allTimeToggle.IsOn = true;

    /// <summary>
    /// Does nothing until SetData has made the view model.
    /// </summary>
    public void ChangeLeaderboard(CompetitionLeaderboardViewModel.LeaderboardSection section) =>
        _viewModel?.ChangeSection(section);

    public void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        OnLeaderboardClose?.Invoke(_leaderboardOpenFromMainMenu);
        // The return to the All tab waits one second after the listener has been told, and goes
        // through the toggle rather than straight to the view model, so that label and section
        // change together.
        Later(1, ActivateAllToggle);
    }

    /// <summary>
    /// Runs for a toggle going off as well as on: off just repaints its label, on also plays the
    /// sound and changes the section.
    /// </summary>
    private void SectionToggled(bool on, Text label, CompetitionLeaderboardViewModel.LeaderboardSection section)
    {
        Paint(label, on);
        if (on)
        {
            KRSoundFXManager.instance.PlayTabMenuSoundFX();
            ChangeLeaderboard(section);
        }
    }

    private static void Paint(Text label, bool chosen) => label.Color = chosen ? ChosenInk : Ink;

    private void ViewModelUpdated()
    {
        KRLogManager.Log("View Model UPDATED - TABLE RELOAD!");
        var mine = _viewModel?.leaderboardMe;
        var (rank, score) = (mine?.rank ?? 0, mine?.score ?? 0);
        if (_leaderboardOpenFromMainMenu)
        {
            txtMenuRankAndName.Value = $"{rank + 1}. {KRProfileViewModel.instance.Profile.profileUserData.name}";
            txtMenuScore.Value = $"{score}";
        }
        else
        {
            txtCompetitionRank.Value = $"{rank + 1} / {_totalUserCount}";
            txtCompetitionScore.Value = $"{score}";
            txtCompoetitionRight.Value = $"{_rightCount} / {_totalQuestionCount}";
            // Wrong is whatever is not right, so unanswered questions count too: 10 questions with
            // 7 right show 7 / 10 and 3 / 10.
            txtCompetitionWrong.Value = $"{_totalQuestionCount - _rightCount} / {_totalQuestionCount}";
        }

        tableView.Reload(_viewModel?.leaderboard.Count ?? 0);
    }

    private void ShowRow(Node cell, int row)
    {
        KRLogManager.Log($"RETURN CELL ROW : {row}");
        // A row past the end of the current board leaves its cell untouched.
        if (_viewModel is not { } model || row >= model.leaderboard.Count)
            return;

        var entry = model.leaderboard[row];
        var shown = cell.Get<CompetitionLeaderboardCell>();
        // The cell's SetData leaves the background colour alone, so MarkAsOwn has to follow with
        // false as well as true; otherwise a reused cell would keep the own-row colour.
        shown.SetData(entry);
        // The child finds itself in the list by the place and points of its own line.
        shown.MarkAsOwn(model.leaderboardMe is { } mine && mine.rank == entry.rank && mine.score == entry.score);
    }
}
