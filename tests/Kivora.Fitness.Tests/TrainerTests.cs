/*
 * Checks the trainers, their clips, faces and spoken lines against the content packed beside the
 * test assembly, and their animation against a world stepped frame by frame. Trainer builds a
 * dressed trainer on the stage, and Run moves the world's clock on. The test class is itself an
 * observer at the shared notification center and counts in firstPartsEnded how often a first part
 * reported its end.
 */
using System.Reflection;
using Kivora.Fitness.Trainer;

namespace Kivora.Fitness.Tests;

/// <summary>The trainer as the module drives it: its clips, its first parts, its face and the names of its lines.</summary>
public sealed class TrainerTests : IDisposable, INotificationObserver
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    /// <summary>
    /// Templates come from the assembly that declares GymCharacterManager; Trainer looks up its
    /// bodies and costumes here by name.
    /// </summary>
    private static readonly TemplateLibrary Library = new(typeof(GymCharacterManager).Assembly);

    private readonly World world = new(seed: 1);
    private readonly Stage3D stage;
    private int firstPartsEnded;

    public TrainerTests()
    {
        stage = world.Root.Add(new Node("World")).Attach<Stage3D>();
        KRNotificationCenter.instance.AddObserver(
            this,
            NotificationType.GymAnimationFirstPartEnded,
            _ => firstPartsEnded++
        );
    }

    public bool IsAlive => true;

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryClipThatTheConfigurationNamesIsPackedAndMovesOnlyBonesThatEveryTrainerHas()
    {
        using var builtIn = new ContentLibrary(Path.Combine(Content, "builtin"));
        var config = GymConfigSo.Parse(builtIn.FindText("GymConfig")!);
        using var bundle = AssetBundle.Open(Path.Combine(Content, "remote", "catalog", "bundles", "fitness.trainer"));
        // Were exercise 12 in two pieces, it would give the keys 12_1 and 12_2, and otherwise just
        // 12.
        var keys = config.GymExercises.Exercises.SelectMany(exercise =>
            exercise.GymAnimationData.IsTwoPiece ? [$"{exercise.ID}_1", $"{exercise.ID}_2"] : new[] { $"{exercise.ID}" }
        );
        // The list matters: left lazy, the query would build new trainers for each clip in the
        // loop below.
        var trainers = Enumerable.Range(1, TrainerTemplates.TrainerCount).Select(Trainer).ToList();

        foreach (var key in keys)
        {
            var text = bundle.FindText($"clip_{key}");
            Assert.True(text is not null, $"No clip {key} is packed.");
            var clip = Clip.FromJson(key, text);
            // Playing is the check on the bones: nothing is asserted, so the test passes only if
            // no trainer throws on a clip.
            foreach (var trainer in trainers)
                trainer.PlayAnimation(clip);
        }
    }

    [Theory]
    [InlineData("9", true)]
    [InlineData("10", true)]
    [InlineData("16", true)]
    [InlineData("21", true)]
    [InlineData("-2", false)]
    [InlineData("0", false)]
    public void HandsCloseIntoFistsWhereAnExercisePunchesOrHoldsAndHangOpenElsewhere(string key, bool isFist)
    {
        using var bundle = AssetBundle.Open(Path.Combine(Content, "remote", "catalog", "bundles", "fitness.trainer"));
        var clip = Clip.FromJson(key, bundle.FindText($"clip_{key}")!);
        var trainer = Trainer(2);
        trainer.PlayAnimation(clip);
        // The hands are measured a third of the way into the clip, once the exercise has taken its
        // pose.
        Run(clip.Length / 3);

        foreach (var side in new[] { "R", "L" })
        {
            var hand = trainer.Node.FindByName($"hand{side}")!;
            var tips = trainer.Node.FindByName($"fingerTips{side}")!;
            // From the wrist to the fingertips, in the model's own units: about 0.09 hanging open, about 0.05 in a fist.
            var reach =
                Vector3.Distance(hand.Position3, Vector3.Transform(new Vector3(0, -0.015f, 0), tips.LocalToWorld))
                / hand.WorldScale.X;
            if (isFist)
                Assert.True(reach < 0.065f, $"The {side} hand in {key} reaches {reach} from the wrist.");
            else
                Assert.True(reach > 0.085f, $"The {side} hand in {key} reaches only {reach} from the wrist.");
        }
    }

    [Fact]
    public void TheConfigurationDressesAndAnimatesTheFacesAsTheModelsAreMade()
    {
        using var builtIn = new ContentLibrary(Path.Combine(Content, "builtin"));
        var config = GymConfigSo.Parse(builtIn.FindText("GymConfig")!);
        // Counted first, since the loop below would pass over a character missing from the
        // configuration.
        Assert.Equal(TrainerTemplates.TrainerCount, config.GymCharacters.Count);
        foreach (var character in config.GymCharacters)
        {
            // The order counts too: the lists are compared item by item.
            Assert.Equal(TrainerTemplates.CostumesOf(character.ID), character.CostumesIds);
            var face = GymCharacterBlendShapeSettings.Read(character.Face);
            var model = TrainerTemplates.FaceOf(character.ID);
            // A face is moved by the index of its blend shapes, so an index that differs from the
            // model's would move the wrong feature.
            Assert.Equal(
                (model.Eye, model.Eyebrow, model.Mouth, model.Smile),
                (face.EyeBlendIndex, face.EyebrowBlendIndex, face.MouthBlendIndex, face.SmileBlendIndex)
            );
        }
    }

    [Fact]
    public void AFirstPartSaysOnceThatItEndedHeldByAPauseAndCancelledByAStopOrTheTrainersEnd()
    {
        var trainer = Trainer(1);
        // Both clips last one second, but only the first part may be reported when it ends.
        var firstPart = Clip.FromJson(
            "12_1",
            """{"length": 1, "keys": [{"at": 0, "spine": [0, 0, 0]}, {"at": 1, "spine": [20, 0, 0]}]}"""
        );
        var secondPart = Clip.FromJson("12_2", """{"length": 1, "keys": [{"at": 0, "spine": [20, 0, 0]}]}""");

        trainer.PlayAnimation(firstPart);
        Run(0.5f);
        trainer.PauseAnimation();
        Run(3);
        Assert.Equal(0, firstPartsEnded);
        // The 3 paused seconds must not count. Half a second was played before them and 0.6
        // follows, which makes 1.1 and passes the end of the clip.
        trainer.UnpauseAnimation();
        Run(0.6f);
        Assert.Equal(1, firstPartsEnded);
        // Two more seconds on the same clip must not report the end again.
        Run(2);
        Assert.Equal(1, firstPartsEnded);

        trainer.PlayAnimation(secondPart);
        Run(3);
        Assert.Equal(1, firstPartsEnded);

        trainer.PlayAnimation(firstPart);
        Run(0.5f);
        // Stopped halfway, the clip must take its pending report with it; the two seconds that
        // follow would otherwise bring the count to 2.
        trainer.StopAnimation();
        Run(2);
        Assert.Equal(1, firstPartsEnded);

        trainer.PlayAnimation(firstPart);
        Run(0.5f);
        // The same holds for a trainer destroyed halfway: nothing may be reported after it is
        // gone.
        trainer.DestroyItself();
        Run(2);
        Assert.Equal(1, firstPartsEnded);
    }

    [Theory]
    [InlineData(GymCharacterManager.IdleClip, 7.5)]
    [InlineData("12", 30)]
    public void AStandingTrainerTakesANewPoseAQuarterAsOftenAsAnExercisingOne(string key, float poses)
    {
        var trainer = Trainer(1);
        var spine = trainer.Node.Subtree().First(node => node.Name == "spine");
        // The spine turns steadily from 0 to 40 over 4 seconds, so each new pose differs from the
        // last and can be counted. The 2.5 seconds that the test runs stay within the clip.
        trainer.PlayAnimation(
            Clip.FromJson(
                key,
                """{"length": 4, "keys": [{"at": 0, "spine": [0, 0, 0]}, {"at": 4, "spine": [40, 0, 0]}]}"""
            )
        );
        Run(0.5f);

        // Two seconds, in which the standing trainer takes 15 poses.
        var (changes, pose) = (0, spine.LocalRotation);
        for (var frame = 0; frame < 120; frame++)
        {
            Run(1f / 60);
            // Most frames may repeat the pose: at 30 poses a second, 120 frames bring 60 changes,
            // and at 7.5 they bring 15.
            changes += spine.LocalRotation == pose ? 0 : 1;
            pose = spine.LocalRotation;
        }

        Assert.Equal(2 * poses, changes);
        // The face must keep the same pace as the body.
        Assert.Equal(poses, trainer.Face.PosesASecond);
    }

    [Fact]
    public void AFaceSmilesBlinksTalksAndPausesOnTheGamesClock()
    {
        var face = Trainer(2).Face;
        var settings = new GymCharacterBlendShapeSettings
        {
            EyeBlendIndex = 1,
            MouthBlendIndex = 0,
            SmileBlendIndex = 2,
            BlinkStartRate = 0,
            BlinkFinishRate = 100,
        };
        face.Use(settings);

        face.Play(60);
        Run(0.6f);
        // Play's argument is the weight that the smile reaches, here within 0.6 seconds.
        Assert.Equal(60, face.Weight(settings.SmileBlendIndex), 1);
        Assert.True(face.IsBlinking);

        face.StartTalkingAnimation(1);
        Run(0.3f);
        Assert.InRange(face.Weight(settings.MouthBlendIndex), settings.TalkStartRate, settings.TalkFinishRate);
        // The first talk has 0.7 seconds left, and its end must not cut the second short: 1.5
        // seconds on the face still talks, and after 2.7 it has stopped.
        face.StartTalkingAnimation(2);
        Run(1.5f);
        Assert.True(face.IsTalking);
        Run(1.2f);
        Assert.False(face.IsTalking);
        Assert.Equal(0, face.Weight(settings.MouthBlendIndex), 1);

        // Held, the eyes are open, nothing moves, and a later play goes on without a new smile.
        face.Pause();
        var smile = face.Weight(settings.SmileBlendIndex);
        Run(10);
        Assert.Equal(0, face.Weight(settings.EyeBlendIndex));
        face.Play(20);
        Run(0.6f);
        // The smile keeps its weight of about 60 instead of moving to the 20 just asked for.
        Assert.Equal(smile, face.Weight(settings.SmileBlendIndex));
    }

    [Theory]
    [InlineData("de", "b", "12_intro_de_b", "12_action_de_b", "DailyWorkoutScreenFinish_de_b")]
    [InlineData("tr", "g2", "12_intro_tr_g2", "12_action_tr_g2", "DailyWorkoutScreenFinish_tr_g2")]
    [InlineData("pt_br", "g", "12_intro_pt_br_g", "12_action_pt_br_g", "DailyWorkoutScreenFinish_pt_br_g")]
    public void EveryLanguageHasItsOwnLinesInEachVoice(
        string language,
        string voice,
        string intro,
        string action,
        string finish
    )
    {
        Assert.Equal(intro, GymSpeechManager.IntroName(12, language, voice));
        Assert.Equal(action, GymSpeechManager.ActionName(12, language, voice));
        Assert.Equal(finish, GymSpeechManager.FinishName(GymSpeechManager.DailyWorkoutFinish, language, voice));
        // pt_br has an underscore of its own, so the key cannot be found by counting parts from
        // the end of the name; 12_intro_pt_br_g must still give 12.
        Assert.Equal("12", GymSpeechManager.KeyOf(intro));
        Assert.Equal(GymSpeechManager.DailyWorkoutFinish, GymSpeechManager.KeyOf(finish));

        // Each pair of language and voice has a bundle to itself, such as fitness.voices.pt_br-g.
        var bundle = Path.Combine(Content, "remote", "catalog", "bundles", $"fitness.voices.{language}-{voice}");
        using var voices = AssetBundle.Open(bundle);
        Assert.All([intro, action, finish], clip => Assert.True(voices.Contains(clip), $"No {clip} in {bundle}."));
    }

    /// <summary>
    /// Builds the trainer in the order its parts need: the body on the stage, its first listed
    /// costume as a child of the body, and then the controller, which is told of the costume.
    /// </summary>
    private GymCharacterController Trainer(int id)
    {
        var body = Library[$"Character_{id}"].Instantiate(stage);
        var costume = Library[$"Costume_{TrainerTemplates.CostumesOf(id)[0]}"].Instantiate(body);
        var trainer = body.Attach<GymCharacterController>();
        trainer.SetCostume(costume);
        return trainer;
    }

    /// <summary>
    /// Steps whole frames of a sixtieth of a second, so 0.6 seconds is 36 of them. Rounding keeps
    /// Run(1f / 60) at one frame, where a product a hair above 1 would let the loop run twice.
    /// </summary>
    private void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            world.Step(1f / 60);
    }
}
