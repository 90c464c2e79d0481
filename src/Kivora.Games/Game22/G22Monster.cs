namespace Kivora.Games.Game22;

/// <summary>The monster on the board, which stands up or crouches down in three frames at each accepted tap.</summary>
public sealed class G22Monster : Component
{
    /// <summary>The drawings of monsters, each in its three postures.</summary>
    public const int MonsterCount = 6;

    private const int Postures = 3;
    private const float FrameSeconds = 0.05f;

    public Image monsterObject { get; internal set; } = null!;

    /// <summary>The drawing in use, from 1.</summary>
    public int MonsterName { get; private set; } = 1;

    /// <summary>Whether the monster stands; false once it has crouched.</summary>
    public bool standUp { get; private set; } = true;

    /// <summary>Whether it is half way from one posture to the other.</summary>
    public bool IsSwitching { get; private set; }

    public void Show(int monster)
    {
        MonsterName = monster;
        ShowPosture(1);
    }

    /// <summary>Goes through the three frames to the other posture, one every 0.05 s, and then calls back.</summary>
    public void Switch(Action done)
    {
        IsSwitching = true;
        int[] frames = standUp ? [1, 2, 3] : [3, 2, 1];
        Step(frames, 0, done);
    }

    private void Step(int[] frames, int index, Action done) =>
        this.After(
            FrameSeconds,
            () =>
            {
                ShowPosture(frames[index]);
                if (index < Postures - 1)
                {
                    Step(frames, index + 1, done);
                    return;
                }
                standUp = !standUp;
                IsSwitching = false;
                done();
            }
        );

    private void ShowPosture(int posture) => monsterObject.Sprite = GameAssets.Sprite($"m{MonsterName}_{posture}");
}
