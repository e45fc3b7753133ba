using Varkent.Game.Zombies;

namespace Varkent.Content.Tables;

/// <summary>The zombie mode's waves. The first eight levels each bring in one more kind; the rest mix and grow.</summary>
public static class ZombieWaves
{
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['s'] = ZombieKinds.Simple,
        ['c'] = ZombieKinds.Crawl,
        ['h'] = ZombieKinds.Helmet,
        ['f'] = ZombieKinds.Falling,
        ['w'] = ZombieKinds.Weapon,
        ['m'] = ZombieKinds.Miner,
        ['B'] = ZombieKinds.Heavy,
        ['r'] = ZombieKinds.RoofCrawl,
    };

    /// <summary>
    /// A line for each level, a word for each wave, and a letter for each zombie in the order they come; each level
    /// brings in at most one kind not seen before. The first three send only those who stand upright, which a newcomer
    /// sees coming; the crawler, low and quick to come up behind him, first comes in the fourth.
    /// </summary>
    private static readonly string[] Script =
    [
        "sss sssss",
        "sshs shsss",
        "sshs hfshs",
        "sfsc fshfcs",
        "swsc fwshs wcfsw",
        "smsc mhsmf wmcshm",
        "scBs fBwms Bhscwm",
        "srsc rfhrs rBmwrs",
        "hscfw mrBsch wfrmhB",
        "ffsrr hhcwms BwrfmcB",
        "mmscm wBhrfs hrwcBfms",
        "cscscs frfrfr hwhwmB BsBwrmh",
        "swhfm rcBswh mfrwBcs hhBrwmf",
        "rrfms hwcBsf wmrhBfc BwhsrmfB",
        "hhhss mwfrcB sBrwhmf wwrBfhmc",
        "sfcsrmh wBhfrmc rrffmmsw BhwBhwcsr",
        "wsmfhc rBwshmf hcrwBfms BBwhrfmsw",
        "fmrsch wwhBsrf mBhcrwfs rhwBmfrwB",
        "shwcfm Brmhwsf hwrBcfmh wBrhfmBwsr",
        "scfhmr wBshrfm hhwwrrmf BcwrBfhms BwhBrmwfhB",
    ];

    /// <summary>Kind keys by level, wave and place in the wave.</summary>
    public static IReadOnlyList<string[][]> Levels { get; } =
    [
        .. Script.Select(level =>
            level.Split(' ').Select(wave => wave.Select(letter => Letters[letter]).ToArray()).ToArray()
        ),
    ];
}
