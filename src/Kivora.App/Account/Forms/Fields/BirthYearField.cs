namespace Kivora.App.Account;

/// <summary>Shows a year of birth and opens the list of years. Closing the list without a choice changes nothing.</summary>
public sealed class BirthYearField : Component
{
    private PickerField picker = null!;
    private Node form = null!;

    /// <summary>Raised when a year is chosen from the list.</summary>
    public event Action? Changed;

    /// <summary>0 until there is one. Setting it raises nothing.</summary>
    public int Year
    {
        get;
        set
        {
            field = Math.Max(0, value);
            if (value > 0)
                picker.ShowChoice($"{value}");
        }
    }

    /// <param name="form">The whole-screen node over which the list opens.</param>
    /// <param name="width">The width of the field.</param>
    public static BirthYearField Create(IHasNode form, float width = FormUi.Width)
    {
        var year = new BirthYearField { form = form.Node };
        year.picker = PickerField.Create(
            "BirthYear",
            "kFormBirthYear",
            "account/forms/year",
            width,
            year.ShowYearSelection
        );
        return year.picker.Node.Attach(year);
    }

    private void ShowYearSelection() => YearSelectionPopUp.Open(form, SelectedYear, Year);

    private void SelectedYear(int year)
    {
        Year = year;
        Changed?.Invoke();
    }
}
