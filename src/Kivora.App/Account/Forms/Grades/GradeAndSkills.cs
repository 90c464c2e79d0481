namespace Kivora.App.Account;

/// <summary>The grade selector with the skill switches under it. It hangs from its top, and shrinks with the switches.</summary>
public sealed class GradeAndSkills : Component
{
    public const float FullHeight = SwitchesTop + SkillSwitches.FullHeight;

    private const float SwitchesTop = PickerField.Height + 16;

    /// <summary>Raised when a grade is chosen or a switch is pressed.</summary>
    public event Action? Changed;

    public GradeSelection gradeSelection { get; private set; } = null!;
    public SkillSwitches Switches { get; private set; } = null!;
    public Grade Grade { get; private set; } = Grade.NonSelected;
    public bool HasGrade => Grade != Grade.NonSelected;
    public ChildSkills Skills => Switches.Skills;

    /// <param name="width">The width of the block.</param>
    /// <param name="selectorWidth">Less than the whole, to leave room for another field left of the selector.</param>
    public static GradeAndSkills Create(float width = FormUi.Width, float? selectorWidth = null)
    {
        var block = Ui.Node(nameof(GradeAndSkills), width, FullHeight).Pin(Anchor.Top).Attach<GradeAndSkills>();
        block.gradeSelection = block.Node.Add(GradeSelection.Create(selectorWidth ?? width).Pin(Anchor.TopRight));
        block.Switches = block.Node.Add(SkillSwitches.Create(width).FromTop(SwitchesTop));
        block.gradeSelection.GradeChangedTo = block.GradeChangedTo;
        block.Switches.Changed += () => block.Changed?.Invoke();
        return block;
    }

    /// <summary>Shows a grade with the given skills, or else with its usual ones, and raises nothing.</summary>
    public void Show(Grade grade, ChildSkills? skills = null)
    {
        Grade = grade;
        gradeSelection.SetInitialValue(grade);
        Switches.ShowRowsOf(grade);
        Switches.Skills = skills ?? (HasGrade ? ChildSkills.UsualIn(grade) : default);
        Node.Height = SwitchesTop + Switches.Node.Height;
    }

    public void WriteTo(RegisterInfoModel form)
    {
        form.grade = Grade;
        Skills.WriteTo(form);
    }

    private void GradeChangedTo(Grade grade)
    {
        Show(grade);
        Changed?.Invoke();
    }
}
