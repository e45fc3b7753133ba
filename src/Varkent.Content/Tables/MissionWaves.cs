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
        "00 00 000",
        "001 0010 0110",
        "0010 0100 01010",
        "00101 0110 110112",
        "010100 11011 111212",
        "0101020 11012 121122",
        "01010212 11212 212122",
        "010102112 121212 221213",
        "11021 112121 21212 2213",
        "11212 212122 12213 22132",
        "12121 221312 21223 23123",
        "122121 212322 22313 31223",
        "212221 223132 23123 231324",
        "212322 231223 32231 332314",
        "221232 232133 32314 332341",
        "231232 323142 33241 3341342",
        "232133 332413 341324 3413443",
        "321334 341342 434133 4341444",
    ];

    /// <summary>The depot's later levels all play its last record.</summary>
    public static readonly string[] StoreCell =
    [
        "0",
        "001 0100 0110",
        "010 0110 01101",
        "011 1010 1101 1121",
        "0110 1011 1121 11212",
        "1011 11212 12112 21212",
        "1121 12121 21212 221213",
        "11212 21221 221312 213223",
        "12212 221312 232122 232134",
        "21212 232122 232134 3213423",
    ];

    public static readonly string[] Egypt =
    [
        "00 00 001",
        "010 011 0101 01",
        "0110 1011 110121",
        "011 1010 1101 1121",
        "0110 1011 1121 11212",
        "1101 12111 11212 21212",
        "1121 12112 21212 212212",
        "1121 21221 12122 221312",
        "12121 22121 21221 221313",
        "21212 21221 221312 231223",
        "12212 21232 221322 231323",
        "21221 221312 232122 232134",
        "21222 231223 232132 321334",
        "22123 231322 323123 331342",
        "22123 231232 321332 3413 3413",
        "22132 232133 33142 34133 34314",
        "23132 323132 332413 34134 43414",
        "23132 332133 341324 34134 434143",
        "231323 332413 341433 43413 4341434",
        "323133 341324 434133 443143 44143443",
    ];

    /// <summary>The level from which the robot stands on each map.</summary>
    public const int FirstRobotLevel = 8;

    /// <summary>Every place in a wave gets a template of its own, since a level may retune them one by one.</summary>
    public static LevelWavesDetails[] Records(string[] levels, Func<int, int, SceneObject> template) =>
        [.. levels.Select(level => new LevelWavesDetails([.. level.Split(' ').Select(wave => Wave(wave, template))]))];

    private static Waves Wave(string strengths, Func<int, int, SceneObject> template) =>
        new([.. strengths.Select((strength, place) => template(strength - '0', place))]);
}
