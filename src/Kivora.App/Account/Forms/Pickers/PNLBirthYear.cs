/*
 * Lets a year be chosen by scrolling a recycling list behind a fixed middle band. TopRow turns the
 * scroll offset into a row, from which both the selected year and the font sizes are worked out.
 * OnStart fills the list, and OnFrame resizes the rows in sight and, once the wheel is slow and
 * released, has FitScrollPosition bring it to a whole row.
 */
namespace Kivora.App.Account;

/// <summary>A wheel of years of birth, five rows high, that comes to rest with a whole row in its middle.</summary>
public sealed class PNLBirthYear : Component
{
    private const float RowHeight = 108;
    private const int VisibleRows = 5;
    private const int RowsAboveMiddle = VisibleRows / 2;
    private const float RestingSpeed = 25;
    private const float FitSeconds = 0.25f;
    private const int Blank = -1;
    /// <summary>
    /// Has to stay 0: GetSelectedYear returns the row's value unchanged, and ElementAtOrDefault
    /// also yields 0 beyond the list.
    /// </summary>
    private const int NotChosen = 0;
    private static readonly float[] FontSizeByDistance = [54, 42, 36];

    private RecyclingList tableView = null!;
    private List<int> yearsModel = [];
    private bool isFitting;

    /// <summary>
    /// The clamp keeps an overscrolled offset within the list. An offset of 150 gives 1.39 and so
    /// row 1; 170 gives 1.57 and so row 2.
    /// </summary>
    private int TopRow => (int)MathF.Round(Math.Clamp(tableView.Offset.Y, 0, tableView.Range.Y) / RowHeight);

    public static PNLBirthYear Create(float width = 480)
    {
        var wheel = Ui.Node(nameof(PNLBirthYear), width, VisibleRows * RowHeight).Attach<PNLBirthYear>();
        wheel.Node.Add(Ui.Box(Palette.ChoiceWell, width, RowHeight, corner: 36));
        var list = wheel.Node.Add(Ui.Layer("Years"));
        wheel.tableView = list.Attach(
            new RecyclingList
            {
                Content = list.Add(Ui.Node("Content", width).Pin(Anchor.Top)),
                RowHeight = RowHeight,
                MakeCell = () => Ui.Label("", width).Named("PNLYear").Node,
                ShowRow = wheel.ShowRow,
            }
        );
        return wheel;
    }

    /// <summary>The year in the middle row; 0 while that row still asks for a choice.</summary>
    public int GetSelectedYear() => yearsModel.ElementAtOrDefault(TopRow + RowsAboveMiddle);

    protected override void OnStart()
    {
        // Two blanks at each end let the first and last real rows reach the middle. At offset 0
        // the middle is row 2, the request to choose.
        yearsModel = [Blank, Blank, NotChosen, .. BirthYears.Offered(World), Blank, Blank];
        tableView.Reload(yearsModel.Count);
    }

    protected override void OnFrame()
    {
        // Goes one row beyond each end, since a wheel between two rests shows parts of six rows.
        for (var row = TopRow - 1; row <= TopRow + VisibleRows; row++)
            tableView.CellOf(row)?.Get<Text>().FontSize = FontSizeOf(row);

        var isSlow = !tableView.IsDragging && Math.Abs(tableView.Velocity.Y) < RestingSpeed;
        if (
            !isFitting
            && isSlow
            && Math.Abs(tableView.Offset.Y - TopRow * RowHeight) > 0.5f
            && !World.Input.IsPointerDown
        )
            FitScrollPosition();
    }

    /// <summary>
    /// The middle row gets 54, its neighbours 42, and rows further out 36.
    /// </summary>
    private float FontSizeOf(int row) =>
        FontSizeByDistance[Math.Min(Math.Abs(row - TopRow - RowsAboveMiddle), FontSizeByDistance.Length - 1)];

    private void ShowRow(Node cell, int row)
    {
        var label = cell.Get<Text>();
        (label.FontSize, label.MinFontSize) = (FontSizeOf(row), null);
        label.Value = yearsModel[row] switch
        {
            Blank => "",
            NotChosen => Texts.Get("kSettingsSelect"),
            var year => $"{year}",
        };
    }

    private void FitScrollPosition()
    {
        (isFitting, Node.Interactable) = (true, false);
        tableView.ScrollTo(new Vector2(0, TopRow * RowHeight), FitSeconds, Ease.InQuint);
        // Until this runs, isFitting keeps OnFrame from starting the same scroll again in each
        // frame.
        this.After(FitSeconds, () => (isFitting, Node.Interactable) = (false, true));
    }
}
