/*
 * Offers the birth years in a recycling list inside a popup. Open builds the popup and stores the
 * callback and the current year; OnStart then loads the years, scrolls to the current one and
 * shows the popup. ShowRow fills each cell on demand, and a press comes back through SelectedYear,
 * which dismisses the popup with the report.
 */
namespace Kivora.App.Account;

/// <summary>The scrolling list of years of birth. Closed without a choice, it reports nothing.</summary>
public sealed class YearSelectionPopUp : SinkingPopup
{
    private const float RowHeight = 120;
    private const float ListWidth = 600;

    private RecyclingList tableView = null!;
    private List<int> yearsModel = [];
    private Action<int> didSelectYear = null!;
    private int currentYear;

    /// <summary>Opens the list, with the current year, if there is one, marked and in sight.</summary>
    public static YearSelectionPopUp Open(IHasNode parent, Action<int> didSelectYear, int currentYear = 0)
    {
        // OnStart and ShowRow read the current year, so it is stored before the popup joins its
        // parent.
        var popup = Create<YearSelectionPopUp>(height: 1360, width: 720);
        (popup.didSelectYear, popup.currentYear) = (didSelectYear, currentYear);
        popup.AddEmblem("account/forms/year", Palette.RewardWell);
        popup.AddCloseButton(popup.Close);
        popup.Panel.Add(Ui.Heading(Texts.Get("kFormBirthYear"), 620).FromTop(150));

        // The list is 8.5 * 120 = 1020 high and ends 1290 down the panel of 1360.
        var list = popup.Panel.Add(Ui.Node("Years", ListWidth, 8.5f * RowHeight).FromTop(270));
        popup.tableView = list.Attach(
            new RecyclingList
            {
                Content = list.Add(Ui.Node("Content", ListWidth).Pin(Anchor.Top)),
                RowHeight = RowHeight,
                MakeCell = YearSelectionCell.Create,
                ShowRow = popup.ShowRow,
            }
        );
        return parent.Node.Add(popup);
    }

    protected override void OnStart()
    {
        // Filled before Reload, as ShowRow looks up its years here by row.
        yearsModel = BirthYears.Offered(World);
        tableView.Reload(yearsModel.Count);
        // IndexOf gives -1 for a year that is not offered, as with the default of 0.
        tableView.CenterOn(yearsModel.IndexOf(currentYear));
        Show();
    }

    protected override void OnFrame()
    {
        if (IsBackPressed)
            Close();
    }

    private void ShowRow(Node cell, int row) =>
        cell.Get<YearSelectionCell>().SetData(yearsModel[row], yearsModel[row] == currentYear, SelectedYear);

    private void SelectedYear(int year)
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss(() => didSelectYear(year));
    }

    private void Close()
    {
        KRSoundFXManager.instance.PlayBackSoundFX();
        Dismiss();
    }
}
