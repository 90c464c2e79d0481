namespace Kivora.Games.Game59;

/// <summary>A picture lies cut into parts with some missing; the child drags the loose parts into the gaps they fit.</summary>
public sealed class Game59SceneController : StandardGameScene<Game59GameManager>
{
    public const float AreaHeight = 1500;
    public const float OptionSpacing = 40;
    private const float PictureWidth = 980;
    private const float questionsTLGSpaces = 10;
    private const float questionPadding = 7;
    private const float optionsPaddingTop = 80;
    private const float FrameMargin = 24;
    private const float TrayMargin = 36;
    private const float JudgeDelay = 0.1f;
    private const float CloseGapsSeconds = 0.5f;

    private Vector2 partSize;
    private Drag? liveDrag;

    public Node GameArea { get; internal set; } = null!;
    public Shape QuestionImg { get; internal set; } = null!;
    public TableLayout QuestionLayoutGroup { get; internal set; } = null!;
    public Shape OptionsTray { get; internal set; } = null!;
    public TableLayout OptionsLayoutGroup { get; internal set; } = null!;
    public Node Stars { get; internal set; } = null!;

    /// <summary>The slots of the picture, by cell.</summary>
    public List<G59QuestionPart> questionParts { get; } = [];

    /// <summary>The loose parts, in the order shown.</summary>
    public List<G59OptionPart> optionParts { get; } = [];

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#572983",
            StartPicture = "startscreen",
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
        };

    private Game59GameViewModel gvm => gm.gvm;

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        StartClock();
        SizeGrids();
        CreateQuestion();
        AllowPause();
    }

    private void CreateQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        NextQuestionCreated();
    }

    /// <summary>
    /// Sizes the parts for the level, once: as high as the area allows for the picture's rows and the two rows of loose
    /// parts, in the parts' own proportions, unless the picture would then be too wide for its frame.
    /// </summary>
    private void SizeGrids()
    {
        var rows = gvm.Row.RowCount;
        var columns = gvm.Row.ColumnCount;
        var part = gvm.ImagePartSize;
        const int optionRows = 2;
        var free =
            AreaHeight
            - (rows * questionsTLGSpaces + questionsTLGSpaces)
            - (optionRows * OptionSpacing - OptionSpacing)
            - optionsPaddingTop;
        var height = free / (rows + optionRows) - 2 * questionPadding;
        var size = height > part.Y ? new Vector2(part.X * height / part.Y, height) : part;
        if (size.X > PictureWidth / columns * 0.9f)
            size = new Vector2(PictureWidth / columns * 0.85f, part.Y * (PictureWidth / columns * 0.85f) / part.X);
        partSize = size;

        QuestionLayoutGroup.ColumnWidths = [.. Enumerable.Repeat(size.X, columns)];
        QuestionLayoutGroup.RowHeight = size.Y;
        var picture =
            new Vector2(size.X * columns, size.Y * rows)
            + new Vector2(questionsTLGSpaces * (columns + 1), questionsTLGSpaces * (rows + 1));
        QuestionImg.Node.Size = picture + new Vector2(2 * FrameMargin);

        var option = size + new Vector2(2 * questionPadding);
        OptionsLayoutGroup.ColumnWidths = [.. Enumerable.Repeat(option.X, Game59GameViewModel.optionColumnCount)];
        OptionsLayoutGroup.RowHeight = option.Y;
        var options = option * 2 + new Vector2(OptionSpacing);
        OptionsTray.Node.Size = options + new Vector2(2 * TrayMargin);

        var total = QuestionImg.Node.Height + optionsPaddingTop + OptionsTray.Node.Height;
        var top = Math.Min(total, AreaHeight) / 2;
        QuestionImg.Node.LocalPosition = new Vector2(0, top - QuestionImg.Node.Height / 2);
        OptionsTray.Node.LocalPosition = new Vector2(0, top - total + OptionsTray.Node.Height / 2);
        GameArea.Scale = new Vector2(Math.Min(1, AreaHeight / total));
    }

    private void NextQuestionCreated()
    {
        foreach (var node in questionParts.Select(part => part.Node).Concat(optionParts.Select(part => part.Node)))
            node.Destroy();
        questionParts.Clear();
        optionParts.Clear();
        liveDrag = null;
        // Every picture opens with gaps between its parts, which close when it is finished.
        QuestionLayoutGroup.Spacing = new Vector2(questionsTLGSpaces);

        var picture = GameAssets.Sprite(gvm.ImageName);
        var grid = QuestionImg.Node.Children[0];
        for (var cell = 0; cell < gvm.Row.Cells; cell++)
        {
            var slot = GameAssets.Make<G59QuestionPart>("Game59/G59QuestionPart", grid);
            slot.SetData(
                cell,
                picture,
                gvm.questionPartsFullfilment[cell] ? gm.GetImagePart(cell) : default,
                OnDropped
            );
            questionParts.Add(slot);
        }
        var tray = OptionsTray.Node.Children[0];
        foreach (var (position, cell) in gvm.answerImgIds.Index())
        {
            var option = GameAssets.Make<G59OptionPart>("Game59/G59OptionPart", tray);
            option.SetData(position, cell, picture, gm.GetImagePart(cell), partSize);
            option.DragBegan = DragBegan;
            option.DragEnded = DragEnded;
            optionParts.Add(option);
        }
        QuestionImg.Node.Active = true;
    }

    private void DragBegan(G59OptionPart part) => liveDrag = new Drag(part);

    /// <summary>An empty slot under a released part; a drop that no drag under way brought is ignored.</summary>
    private void OnDropped(int cell)
    {
        if (liveDrag is { } drag)
            drag.Slot = cell;
    }

    /// <summary>Judges the drag that has ended, a moment later, with the slot that it was dropped on, if any.</summary>
    private void DragEnded(G59OptionPart part, bool wasCancelled)
    {
        if (liveDrag is not { } drag || drag.Part != part)
            return;
        liveDrag = null;
        if (wasCancelled || drag.Slot < 0)
        {
            part.GetBackIn();
            return;
        }
        this.After(JudgeDelay, () => Place(drag));
    }

    private void Place(Drag drag)
    {
        var (part, slot) = (drag.Part, questionParts[drag.Slot]);
        if (!IsPlaying || !slot.IsEmpty || !optionParts.Contains(part))
        {
            part.GetBackIn();
            return;
        }
        GameAssets.Play("ItemClick");
        var check = gm.CheckAnswer(gvm.answerImgIds[part.Id], slot.Id);
        if (check == G59Check.Wrong)
        {
            // A part in the wrong gap costs nothing and counts as no mistake, so it earns no cross: it only shakes and
            // flies back.
            GameAssets.Play("ItemFail");
            part.FailAnim();
            return;
        }
        slot.Success(GameAssets.Sprite(gvm.ImageName), gm.GetImagePart(slot.Id));
        part.Success();
        Feedback.Sparkle(slot, radius: Math.Max(slot.Node.Width, slot.Node.Height));
        if (check == G59Check.Right)
        {
            GameAssets.Play("ItemSuccess");
            return;
        }
        GameAssets.Play("LevelSuccess");
        foreach (var option in optionParts)
            option.isEnd = true;
        this.Value(
                1,
                0,
                CloseGapsSeconds,
                share => QuestionLayoutGroup.Spacing = new Vector2(questionsTLGSpaces * share)
            )
            .Then(() =>
            {
                PuzzleParticleController.BurstOver(QuestionImg);
                Feedback.Confetti(Stars, seconds: Game59GameViewModel.NextPictureDelay);
                this.After(Game59GameViewModel.NextPictureDelay, CreateQuestion);
            });
    }

    /// <summary>One drag of a loose part, and the empty slot that it was let go over.</summary>
    private sealed class Drag(G59OptionPart part)
    {
        public G59OptionPart Part { get; } = part;
        public int Slot { get; set; } = -1;
    }
}
