namespace Kivora.Games.Game90;

/// <summary>
/// Chooses which of the picture's objects are shown and which names the cards ask for, and counts the finds. Every
/// name handed out stays handed out, found or not, so no object is asked for twice.
/// </summary>
public sealed class Game90GameManager : BaseGameManager<Game90GameViewModel>
{
    /// <summary>Every name handed out to a card so far, found or not.</summary>
    public List<string> buttonListNames { get; } = [];

    /// <summary>The objects of the picture that are shown, in the picture's order.</summary>
    public IReadOnlyList<G90Object> Shown { get; private set; } = [];

    /// <summary>Whether every object to be found has been found.</summary>
    public bool IsAllFound => gvm.CorrectCount >= gvm.Row.FindableObjectCount;

    /// <summary>
    /// Whether a card that has just been found stays empty: every name still to be found is on a card already, so
    /// handing out another would ask for more than the level's count.
    /// </summary>
    public bool EmptiesCard => gvm.CorrectCount > gvm.Row.FindableObjectCount - Game90GameViewModel.CardCount;

    /// <summary>Chooses the level's count of the picture's objects at random to be shown.</summary>
    public IReadOnlyList<G90Object> CreateQuestion()
    {
        BeginQuestion();
        var objects = gvm.Scene.objects;
        var chosen = Random.Draw(Enumerable.Range(0, objects.Count), gvm.Row.VisibleObjectCount).ToHashSet();
        Shown = [.. objects.Where((_, index) => chosen.Contains(index))];
        return Shown;
    }

    /// <summary>A shown object's name that no card has asked for yet, now handed out; null when none is left.</summary>
    public string? GiveAvailableOption()
    {
        var candidates = Shown.Select(item => item.name).Where(CheckNames).ToList();
        if (candidates.Count == 0)
            return null;
        var name = candidates[Random.Range(0, candidates.Count)];
        buttonListNames.Add(name);
        return name;
    }

    public bool CheckNames(string name) => !buttonListNames.Contains(name);

    public void CorrectAction()
    {
        AddScore();
        CountRight();
        GameAssets.Play("pick-up");
        HudUpdater();
    }

    public void WrongAction()
    {
        CountWrong();
        HudUpdater();
    }
}
