namespace Kivora.Playtest;

/// <summary>Steps through the forms for accounts and children.</summary>
public static class AccountSteps
{
    public static void ChooseGrade(this Driver driver, Grade grade)
    {
        driver.Tap("GradeRow/Grade");
        driver.Wait(0.2f);
        driver.Tap($"Card/{grade}");
        driver.Wait(0.2f);
    }

    /// <summary>Picks one of the years that the list shows when it opens.</summary>
    public static void ChooseBirthYear(this Driver driver, int year)
    {
        driver.Tap("BirthYear");
        var list = driver.WaitFor<YearSelectionPopUp>();
        driver.Wait(0.7f);
        driver.Tap($"{year}");
        driver.WaitUntil(() => !list.IsAlive, what: "the list of years to close");
    }

    /// <summary>Fills in the open form for a new child, and presses its save button.</summary>
    public static void SaveNewChild(this Driver driver, string name, int birthYear, Grade grade)
    {
        driver.Fill("NameRow/Name", name);
        driver.ChooseBirthYear(birthYear);
        driver.ChooseGrade(grade);
        driver.Tap("Card/Save");
    }

    /// <summary>Waits for the question who is playing, and taps the portrait at a place, counted from 1.</summary>
    public static void PickChild(this Driver driver, int place)
    {
        driver.WaitFor<UserSelection>();
        driver.Wait(0.3f);
        driver.Tap($"Place{place}/{nameof(UserAvatar)}");
    }

    /// <summary>Types an address and a password into the topmost form, with Tab between them and Enter after.</summary>
    public static void SubmitLogin(this Driver driver, string login, string password)
    {
        driver.Fill("EmailRow/Email", login);
        driver.Key(Key.Tab);
        driver.Key(Key.Backspace);
        driver.Type(password);
        driver.Key(Key.Enter);
    }
}
