namespace Varkent.Engine.Timing;

/// <summary>What a routine yields: the thing to wait for before its next step.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        FrameEnd,
        Seconds,
        RealSeconds,
        Routine,
    }

    internal Kinds Kind { get; private init; }
    internal float Length { get; private init; }
    internal Routine? Other { get; private init; }

    public static Wait Frame => default;
    public static Wait FrameEnd => new() { Kind = Kinds.FrameEnd };

    /// <summary>Scaled seconds, which stand still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Length = seconds };

    /// <summary>Until another routine has ended: <c>yield return Wait.For(Run(Other()))</c>.</summary>
    public static Wait For(Routine routine) => new() { Kind = Kinds.Routine, Other = routine };
}
