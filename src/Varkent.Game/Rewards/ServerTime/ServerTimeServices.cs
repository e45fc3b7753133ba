namespace Varkent.Game.Rewards.ServerTime;

/// <summary>The short way to the server time, which the timed rewards read.</summary>
public static class ServerTimeServices
{
    extension(World world)
    {
        public TimeManager ServerTime => world.Service<TimeManager>();
    }
}
