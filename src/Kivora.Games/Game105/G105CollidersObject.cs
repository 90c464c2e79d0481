using Kivora.Games.Shared;

namespace Kivora.Games.Game105;

/// <summary>The trigger of a category zone, the zone's first child: it hands each picture that enters it to the screen.</summary>
public sealed class G105CollidersObject : ThrowTrigger<G105ThrowObject>
{
    /// <summary>How long a zone shows its lit picture after a right landing.</summary>
    public const float FlashSeconds = 0.5f;

    public G105CategorySet Zone => Node.Parent!.Get<G105CategorySet>();

    protected override void Entered(G105ThrowObject piece) =>
        Node.FindAbove<Game105SceneController>()?.PieceEntered(this, piece);
}
