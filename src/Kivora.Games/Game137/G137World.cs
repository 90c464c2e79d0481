namespace Kivora.Games.Game137;

/// <summary>
/// The globe that spins about its middle, a turn in the level's seconds, turning back now and then where the level
/// says; its green layer shows more as trees take root, and it turns green all over, and fast, once all stand.
/// </summary>
public sealed class G137World : Component
{
    private Tween spin;

    public Image image { get; internal set; } = null!;

    /// <summary>The green layer over the globe, clear at first.</summary>
    public Image green { get; internal set; } = null!;

    public float _rotationTime { get; private set; }
    public float _swapTime { get; private set; }
    public bool _isSwitchOn { get; private set; }

    /// <summary>The way it turns: 1 counter-clockwise, -1 clockwise.</summary>
    public int _dir { get; private set; } = 1;

    /// <summary>Degrees a second, counter-clockwise when positive.</summary>
    public float Pace => _dir * 360 / _rotationTime;

    /// <summary>The game time at which it last set off, or turned back.</summary>
    public double SpunSince { get; private set; }

    public void SetRotation(float rotationTime, bool rotationSwitch, float swapTime)
    {
        (_rotationTime, _isSwitchOn, _swapTime) = (rotationTime, rotationSwitch, swapTime);
        StartSpin();
        if (_isSwitchOn)
            this.Every(_swapTime, TurnBack);
    }

    public void StartSpin()
    {
        spin.Cancel();
        spin = this.RotateBy(_dir * 360, _rotationTime).Loop();
        SpunSince = World.Time.Now;
    }

    /// <summary>Every tree stands: the globe is green, and spins a turn a second.</summary>
    public void ToGreen()
    {
        image.Sprite = GameAssets.Sprite("world-alive");
        green.Color = green.Color with { A = 0 };
        _rotationTime = 1;
        StartSpin();
    }

    /// <summary>Shows the green layer by the share of trees planted.</summary>
    public void FillGreen(float share) => green.Color = green.Color with { A = Math.Clamp(share, 0, 1) };

    private void TurnBack()
    {
        _dir = -_dir;
        StartSpin();
    }
}
