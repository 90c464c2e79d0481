namespace Kivora.Games.Game129;

/// <summary>The eraser that rubs a wrong stamp away, side to side over the cell, and removes itself after a second.</summary>
public sealed class G129Eraser : Component
{
    private const float LifeSeconds = 1;
    private const float RubSeconds = 0.12f;
    private const float Reach = 26;

    protected override void OnStart()
    {
        Node.MoveLocalXTo(Reach, RubSeconds).From(-Reach).Ease(Ease.InOutSine).PingPong(2);
        Node.FadeTo(0, 0.3f).Delay(LifeSeconds - 0.3f);
        this.After(LifeSeconds, Node.Destroy);
    }
}
