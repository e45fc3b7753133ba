using Varkent.Game.Match;

namespace Varkent.Content.Tables;

/// <summary>
/// The missions' waves. A level is a line, a wave is a word, and each digit is a soldier of that strength, from 0, the
/// lightest, to 4, the armoured.
/// </summary>
public static class MissionWaves
{
    /// <summary>Three are out at a time here, so its waves are long.</summary>
    public static readonly string[] Shipment =
    [
        "0",
        "00",
        "00 010",
        "001 001",
        "0010 011",
        "00101 0110",
        "010100 1101",
        "0101020 1112",
        "01010212 1122",
        "010102112 1212",
        "1102 11212 212",
        "1121 21212 2213",
        "1212 22131 2123",
        "12212 21232 3122",
        "21222 22313 2313",
        "21232 231223 3231",
        "22123 232133 3234",
        "23123 323142 3341",
        "23213 332413 34134",
        "32133 341342 434144",
    ];

    /// <summary>The depot's later levels all play its last record.</summary>
    public static readonly string[] StoreCell =
    [
        "0",
        "001 010",
        "010 0110",
        "011 101 121",
        "0110 121 1121",
        "111 1212 2121",
        "1121 2121 2213",
        "1212 2122 21312",
        "1221 22131 23213",
        "2121 23212 32134",
    ];

    public static readonly string[] Egypt =
    [
        "001 010",
        "010 0110",
        "0110 1011",
        "011 101 121",
        "0110 112 1121",
        "1101 1211 2121",
        "1121 2112 2212",
        "1121 2122 21312",
        "1212 22121 22131",
        "2121 21223 23123",
        "1221 21232 23132",
        "2122 22131 23213",
        "2122 23123 32133",
        "22123 23132 33124",
        "2212 23123 3213 341",
        "2213 23213 3314 3431",
        "2313 32313 33241 3414",
        "23132 33213 34132 4341",
        "23132 33241 34143 43414",
        "32313 34132 43413 441434",
    ];

    /// <summary>The level from which the robot stands on each map.</summary>
    public const int FirstRobotLevel = 8;

    /// <summary>Every place in a wave gets a template of its own, since a level may retune them one by one.</summary>
    public static LevelWavesDetails[] Records(string[] levels, Func<int, int, SceneObject> template) =>
        [.. levels.Select(level => new LevelWavesDetails([.. level.Split(' ').Select(wave => Wave(wave, template))]))];

    private static Waves Wave(string strengths, Func<int, int, SceneObject> template) =>
        new([.. strengths.Select((strength, place) => template(strength - '0', place))]);
}
