namespace Varkent.Game.Zombies;

/// <summary>The animator parameters and clip names of zombies and creatures.</summary>
public static class ZombieCues
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Crawl = "Crawl";
    public const string Stand = "Stand";
    public const string Fall = "Fall";
    public const string Ground = "Ground";
    public const string Scream = "Scream";
    public const string Hit = "Hit";
    public const string Death = "Death";

    /// <summary>On a zombie, which of its three attacks it makes, or 0 for none.</summary>
    public const string Attack = "Attack";

    /// <summary>A ground creature's bite.</summary>
    public const string AttackCopy = "AttackCopy";

    /// <summary>Metres a second to a zombie's own right and front, which pick the way its legs go.</summary>
    public const string Across = "Across";
    public const string Ahead = "Ahead";
}

/// <summary>The keys by which the spawner knows a zombie template's kind.</summary>
public static class ZombieKinds
{
    public const string Crawl = "CrawlZombie";
    public const string Helmet = "HelmetZombie";
    public const string Heavy = "HeavyZombie";
    public const string Simple = "SimpleZombie";
    public const string Weapon = "WeaponZombie";
    public const string Falling = "FallingZombie";
    public const string Miner = "MinerZombie";
    public const string RoofCrawl = "RoofCrawlZombie";
}
