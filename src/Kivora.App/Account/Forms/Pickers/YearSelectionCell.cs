/*
 * Shows a year as a button that reports it when pressed. The cell is built empty, and SetData
 * gives it a year and a callback.
 */
namespace Kivora.App.Account;

/// <summary>One row of the list of years.</summary>
internal sealed class YearSelectionCell : Component
{
    private SlabButton button = null!;
    private Action<int>? didSelectYear;
    private int year;

    public static Node Create()
    {
        var cell = Ui.Node(nameof(YearSelectionCell)).Attach<YearSelectionCell>();
        cell.button = cell.Node.Add(Ui.Answer("", 560, 108, cell.Select, Palette.Quiet, size: 56));
        return cell.Node;
    }

    public void SetData(int year, bool isCurrent, Action<int> didSelectYear)
    {
        (this.year, this.didSelectYear) = (year, didSelectYear);
        button.Label!.Value = $"{year}";
        // Sets the tone either way, because a reused cell may still have the other one.
        button.Tone = isCurrent ? Palette.Choice : Palette.Quiet;
    }

    private void Select() => didSelectYear?.Invoke(year);
}
