using Kivora.Games.Shared;

namespace Kivora.Games.Game82;

/// <summary>The trigger of a class target, the target's first child: it hands each animal that enters it to the screen.</summary>
public sealed class G82CollidersObject : ThrowTrigger<G82ThrowObject>
{
    public G82Target Target => Node.Parent!.Get<G82Target>();

    protected override void Entered(G82ThrowObject piece) =>
        Node.FindAbove<Game82SceneController>()?.PieceEntered(this, piece);
}
