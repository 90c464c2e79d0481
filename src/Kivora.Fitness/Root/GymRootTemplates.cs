/*
 * Assembles the node tree that GymSceneController drives and hands it the pieces through its
 * fields. The 3D world is a branch of its own beside the canvas, and is seen only through the
 * camera layer inside the canvas, which places the trainer between the background picture and the
 * matte.
 */
namespace Kivora.Fitness;

/// <summary>The module's root: the background, the 3D world seen through its camera, and the canvas of the screens.</summary>
internal static class GymRootTemplates
{
    private const float FilterAlpha = 0.16f;

    [Template(KRAddressablesManager.GymRootTemplate)]
    private static Node Root() =>
        new Node(KRAddressablesManager.GymRootTemplate)
            .Fill()
            .With<GymSceneController>(
                (controller, node) =>
                {
                    var world = node.Add(new Node("GameWorld").Tagged(GymTags.World)).Attach<Stage3D>();
                    // GymLight looks for the Stage3D on its parent and gives up without one, so
                    // the stage must be attached to the world before the light is added.
                    world.Node.Add(new Node("Light")).Attach<GymLight>();
                    controller.gameWorld = world.Node;

                    var canvas = node.Add(Ui.Layer("GymCanvas").Tagged(GymTags.Canvas));
                    controller.backgroundController = canvas.Add(Background());
                    controller.camera = canvas
                        .Add(Ui.Layer("GymCamera").Tagged(GymTags.Camera))
                        .Attach(
                            new Camera3D
                            {
                                Eye = GymSceneController.CameraEye,
                                EulerAngles = new Vector3(GymSceneController.CameraPitch, 0, 0),
                                FieldOfView = 60,
                            }
                        );
                    // Joins the two branches: the camera draws the world that it is given here.
                    controller.camera.Stage = world;
                    controller.matte = canvas.Add(Ui.Dim(0.35f).Named("Matte").Inactive()).Node;
                    controller.ui = canvas;
                }
            );

    // The picture is taller than the screen by what the store lifts it, and hangs from the screen's top.
    private static GymBackgroundController Background()
    {
        var node = Ui.Layer("Background");
        var background = node.Attach<GymBackgroundController>();
        // At position 0 the extra 300 hang below the screen; lifted by 300, the picture's lower
        // edge meets the screen's bottom, so no gap opens there.
        background.backgroundImg = node.Add(
            new Node("BackgroundImage")
                .Sized(World.ScreenSize.X, World.ScreenSize.Y + GymBackgroundController.Lifted)
                .Pin(Anchor.Top)
                .Attach(new Image())
        );
        background.filter = node.Add(Ui.Box(Color.White.WithAlpha(FilterAlpha), 0, 0, 0).Fill().Named("Filter")).Node;
        return background;
    }
}
