/*
 * Each test is stored as a closed range and whether the parameter must lie inside or outside it,
 * so that Holds can judge them all with one expression. The factories only choose the bounds, and
 * booleans are numbers of which 0 is false.
 */
namespace Varkent.Engine.Animation;

/// <summary>A test of one animator parameter, on which a transition waits.</summary>
public readonly record struct When
{
    private readonly float least;
    private readonly float most;
    private readonly bool inside;

    private When(string parameter, float least, float most, bool inside = true) =>
        (Parameter, this.least, this.most, this.inside) = (parameter, least, most, inside);

    public string Parameter { get; }
    internal bool IsTrigger { get; private init; }

    public static When True(string parameter) => IsNot(parameter, 0);

    public static When False(string parameter) => Is(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value, value);

    public static When IsNot(string parameter, int value) => new(parameter, value, value, inside: false);

    /// <summary>
    /// The bound itself fails: with 2, a value of 2 lies in the range and does not hold, while 2.5
    /// does.
    /// </summary>
    public static When Above(string parameter, float value) => new(parameter, float.MinValue, value, inside: false);

    public static When Below(string parameter, float value) => new(parameter, value, float.MaxValue, inside: false);

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string parameter) => True(parameter) with { IsTrigger = true };

    internal bool Holds(float value) => (value >= least && value <= most) == inside;
}
