using Varkent.Engine.Physics2D;

namespace Varkent.Game.Rewards;

/// <summary>An endless strip of its object's children. Flung upwards, it slows and settles with one in the middle.</summary>
public sealed class ReelSpinner : Component
{
    /// <summary>Canvas units a second.</summary>
    private const int SlowestFling = 5000;
    private const int FastestFling = 10000;
    private const float SettlingSpeed = 300;
    private const float SettlingSeconds = 0.5f;

    /// <summary>How much longer, and how much fainter, a symbol looks at the fastest fling: a blur drawn cheaply.</summary>
    private const float Stretch = 0.45f;
    private const float Fading = 0.35f;

    /// <summary>Canvas units from one symbol to the next.</summary>
    public required float Pitch;

    /// <summary>How many more rounds the fastest fling goes than the slowest. Whole, so that no symbol is favoured.</summary>
    public required int Rounds;

    public Action? Stopped;

    private float travelled;

    /// <summary>Canvas units a second; 0 only once it rests on a symbol.</summary>
    public float Velocity { get; private set; }

    private float Length => Pitch * Object.Children.Count;

    public void Spin() => Run(Turn(Random.Range(SlowestFling, FastestFling)));

    protected override void OnCreated() => MoveTo(Random.Range(0, Object.Children.Count) * Pitch);

    private IEnumerable<Wait> Turn(float fling)
    {
        float drag = (FastestFling - SlowestFling) / (Rounds * Length);
        for (Velocity = fling; Velocity > SettlingSpeed; )
        {
            float lost = Velocity * Mathf.Damp(drag, Time.Delta);
            Velocity -= lost;
            MoveTo(travelled + lost / drag);
            yield return Wait.Frame;
        }

        var (from, to) = (travelled, MathF.Ceiling(travelled / Pitch) * Pitch);
        for (float seconds = 0; seconds < SettlingSeconds; seconds += Time.Delta)
        {
            MoveTo(from + (to - from) * Ease.Overshoot.At(seconds / SettlingSeconds));
            yield return Wait.Frame;
        }
        Velocity = 0;
        MoveTo(to % Length);
        Stopped?.Invoke();
    }

    private void MoveTo(float distance)
    {
        travelled = distance;
        float blur = Math.Clamp(Velocity / FastestFling, 0, 1);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var symbol = Object.Children[i];
            symbol.Transform.LocalScale = new Vector3(1, 1 + Stretch * blur, 1);
            if (symbol.Get<Widget>() is { } picture)
                picture.Alpha = 1 - Fading * blur;
            float height = Mathf.Repeat(distance - i * Pitch + Length / 2, Length) - Length / 2;
            if (height < symbol.Transform.LocalPosition.Y)
                symbol.Get<Collider2D>()?.ForgetPath();
            symbol.Transform.LocalPosition = new Vector3(0, height, 0);
        }
    }
}
