/*
 * Shows the current grade in a picker field and, when pressed, unfolds a masked card of grade
 * tiles over a dimmed layer on the canvas. A tapped tile goes through SelectGrade, which updates
 * the field, folds the list and then reports to GradeChangedTo. SetInitialValue changes the field
 * without that report. The dimmed layer doubles as the open state: while it is alive, no second
 * list opens.
 */
namespace Kivora.App.Account;

/// <summary>The drop-down that chooses a grade. Its list opens over everything, so that no scroll view or card clips it.</summary>
public sealed class GradeSelection : Component
{
    private const float ClosedHeight = 89.5f;
    private const float OpenedHeight = 823.4f;
    private const float ListWidth = 900;
    private const float UnfoldSeconds = 0.15f;
    private const float CloserAlpha = 0.45f;
    private const int Columns = 3;

    private PickerField picker = null!;
    private Image? closerPNL;
    private Node gradeListMask = null!;
    private Grade shownGrade = Grade.NonSelected;
    private bool isActive = true;

    public Action<Grade>? GradeChangedTo { get; set; }

    /// <summary>From the moment the list starts to unfold until it has gone.</summary>
    public bool IsListOpen => closerPNL is { IsAlive: true };

    public static GradeSelection Create(float width = FormUi.Width)
    {
        var selection = new GradeSelection();
        selection.picker = PickerField.Create(
            "Grade",
            "kFormGrade",
            "account/forms/grade",
            width,
            selection.OpenGradeList
        );
        return selection.picker.Node.Attach(selection);
    }

    /// <summary>A picture with the grade's name under it, named after the grade; blue if it is the current one.</summary>
    public static SlabButton Tile(Grade grade, bool isCurrent, Action choose)
    {
        var tone = isCurrent ? Palette.Choice : Palette.Quiet;
        var tile = Ui.Tile(268, 238, tone, choose).Named($"{grade}");
        tile.Face.Add(Ui.Icon(GradeNames.PictureOf(grade), 124).FromTop(16));
        var name = Ui.Text(GradeNames.Of(grade), TypeStyle.Label with { Size = 40, MinSize = 32 }, 252, 76);
        tile.Face.Add(name.Tinted(tone.Ink).Pin(Anchor.Bottom, 0, 4));
        return tile;
    }

    /// <summary>Shows a grade's name without reporting it.</summary>
    public void SetInitialValue(Grade grade)
    {
        // A grade outside the list, such as NonSelected, leaves the earlier name and the marked
        // tile as they were.
        if (!GradeNames.All.Contains(grade))
            return;

        shownGrade = grade;
        picker.ShowChoice(GradeNames.Of(grade));
    }

    public void SetInactive()
    {
        isActive = false;
        picker.TurnGrey();
    }

    protected override void OnFrame()
    {
        if (IsListOpen && World.Input.WasBackPressed)
            CloseGradeList();
    }

    /// <summary>
    /// The list hangs from the canvas or the root, not from this node, so it has to be destroyed
    /// separately or it would stay on screen.
    /// </summary>
    protected override void OnDisable() => closerPNL?.Node.Destroy();

    protected override void OnDestroy() => closerPNL?.Node.Destroy();

    private void OpenGradeList()
    {
        if (!isActive || IsListOpen)
            return;

        KRSoundFXManager.instance.PlayPerformanceSlideSoundFX();
        closerPNL = (World.Root.FindByTag(Tags.Canvas) ?? World.Root).Add(Ui.Dim().Named("GradeList"));
        closerPNL.OnClick(CloseGradeList).AlphaTo(CloserAlpha, UnfoldSeconds);

        // Height from the screen's bottom at which the list begins: the field's lower edge plus
        // the field height, but at least enough for the opened list and a margin. With the edge at
        // 300 the sum is 430, less than 823.4, so the second value wins and the list starts above
        // the field.
        var top = Math.Max(Node.ToWorld(-Node.Pivot * Node.Size).Y + FormUi.FieldHeight, OpenedHeight + Metrics.Margin);
        gradeListMask = closerPNL.Node.Add(Ui.Mask(ListWidth, ClosedHeight).FromTop(World.ScreenSize.Y - top)).Node;
        gradeListMask.Add(List().FromTop(0));
        gradeListMask.SizeTo(new Vector2(ListWidth, OpenedHeight), UnfoldSeconds);
    }

    private Node List()
    {
        var list = Ui.Card(ListWidth, OpenedHeight).Blocking().Node;
        foreach (var (index, grade) in GradeNames.All.Index())
        {
            var tile = Tile(grade, grade == shownGrade, () => SelectGrade(grade));
            // Index 5 gives row 1 and column 2, so the tile hangs 30 + 256 = 286 down and 286
            // right of the centre.
            list.Add(tile.FromTop(30 + index / Columns * 256, x: (index % Columns - 1) * 286));
        }

        return list;
    }

    private void SelectGrade(Grade grade)
    {
        SetInitialValue(grade);
        CloseGradeList();
        // Picking the grade that is already shown is reported too.
        GradeChangedTo?.Invoke(grade);
    }

    private void CloseGradeList()
    {
        // The layer lives on while the list folds, so IsListOpen is still true then; this check
        // stops a second press from starting the fold again.
        if (closerPNL is not { Node.Interactable: true })
            return;

        KRSoundFXManager.instance.PlaySettingsSlideOutSoundFX();
        closerPNL.Node.Interactable = false;
        closerPNL.AlphaTo(0, UnfoldSeconds);
        gradeListMask.SizeTo(new Vector2(ListWidth, ClosedHeight), UnfoldSeconds).Then(closerPNL.Node.Destroy);
    }
}
