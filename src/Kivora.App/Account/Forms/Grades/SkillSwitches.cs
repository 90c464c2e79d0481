namespace Kivora.App.Account;

/// <summary>
/// The four switches for what a child can do. Sums imply counting and reading implies the letters. The block hangs from
/// its top, is locked until it is given a grade, and shrinks to the rows that the grade asks about.
/// </summary>
public sealed class SkillSwitches : Component
{
    /// <summary>The height with all four rows.</summary>
    public const float FullHeight = 2 * (FormUi.CaptionHeight + 2 * RowHeight) + GroupGap;

    private const float RowHeight = 120;
    private const float GroupGap = 16;
    private const float LockedAlpha = 0.45f;

    private Group arithmetic = null!;
    private Group verbal = null!;

    /// <summary>Raised when a switch is pressed, after the one tied to it has followed.</summary>
    public event Action? Changed;

    /// <summary>Setting them raises nothing and makes no sound.</summary>
    public ChildSkills Skills
    {
        get => new(arithmetic.Basic.IsOn, arithmetic.Advanced.IsOn, verbal.Basic.IsOn, verbal.Advanced.IsOn);
        set
        {
            arithmetic.Basic.SetSilently(value.canMath);
            arithmetic.Advanced.SetSilently(value.can4Operations);
            verbal.Basic.SetSilently(value.canReadAlphabet);
            verbal.Advanced.SetSilently(value.canReadAndWrite);
        }
    }

    public static SkillSwitches Create(float width = FormUi.Width)
    {
        var block = Ui.Node(nameof(SkillSwitches), width, FullHeight).Pin(Anchor.Top).Attach<SkillSwitches>();
        block.arithmetic = block.AddGroup("kFormArithmetic", Palette.ChoiceWell, "CanMath", "4Operations");
        block.verbal = block.AddGroup("kFormVerbal", Palette.RewardWell, "CanReadAlphabet", "CanReadAndWrite");
        block.ShowRowsOf(Grade.NonSelected);
        return block;
    }

    /// <summary>Shows the rows that a grade asks about and leaves the switches as they are. No grade locks them.</summary>
    public void ShowRowsOf(Grade grade)
    {
        var hasGrade = GradeNames.All.Contains(grade);
        (Node.Interactable, Node.Alpha) = (hasGrade, hasGrade ? 1 : LockedAlpha);

        var isEarly = grade is Grade.PreSchool or Grade.Kindergarten;
        var asksBasic = isEarly || grade == Grade.Grade1 || !hasGrade;
        arithmetic.Show(asksBasic, asksAdvanced: !isEarly);
        verbal.Show(asksBasic, asksAdvanced: !isEarly);
        verbal.Node.FromTop(arithmetic.Node.Height + GroupGap);
        Node.Height = arithmetic.Node.Height + GroupGap + verbal.Node.Height;
    }

    private static Toggle AddRow(Node well, string skill)
    {
        var row = well.Add(Ui.Node($"PNL{skill}", well.Width, RowHeight));
        row.Add(Ui.Icon($"account/forms/skill-{skill}", 80).Pin(Anchor.Left, 24));
        row.Add(
            Ui.Text("", TypeStyle.Body with { Size = 42, MinSize = 32 }, 0, 0)
                .Localized($"kForm{skill}")
                .Fill(124, 4, 210, 4)
                .Aligned(Anchor.Left)
        );
        return row.Add(Ui.Switch().Named($"TGL{skill}").Pin(Anchor.Right, -16));
    }

    private Group AddGroup(string titleKey, Color color, string basicSkill, string advancedSkill)
    {
        var node = Node.Add(Ui.Node("Group", Node.Width).FromTop(0));
        node.Add(FormUi.Caption(titleKey, Node.Width));
        var well = node.Add(Ui.Box(color, Node.Width, 0, corner: 36).FromTop(FormUi.CaptionHeight)).Node;
        var (basic, advanced) = (AddRow(well, basicSkill), AddRow(well, advancedSkill));
        basic.Changed += isOn => Pressed(isOn, advanced, follows: !isOn);
        advanced.Changed += isOn => Pressed(isOn, basic, follows: isOn);
        return new Group(node, well, basic, advanced);
    }

    private void Pressed(bool isOn, Toggle partner, bool follows)
    {
        if (follows)
            partner.SetSilently(isOn);
        KRSoundFXManager.instance.PlaySwitchSoundFX(isOn);
        Changed?.Invoke();
    }

    private sealed record Group(Node Node, Node Well, Toggle Basic, Toggle Advanced)
    {
        public void Show(bool asksBasic, bool asksAdvanced)
        {
            Basic.Node.Parent!.FromTop(0).Active = asksBasic;
            Advanced.Node.Parent!.FromTop(asksBasic ? RowHeight : 0).Active = asksAdvanced;
            Well.Height = asksBasic && asksAdvanced ? 2 * RowHeight : RowHeight;
            Node.Height = FormUi.CaptionHeight + Well.Height;
        }
    }
}
