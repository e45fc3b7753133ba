using System.Runtime.CompilerServices;

namespace Varkent.Game.Tests;

internal static class Startup
{
    /// <summary>
    /// Many tests wait in real time for a game, a server or a program beside them, each holding a thread while it
    /// waits. Loopback servers and web clients answer on the shared pool, which grows slowly under load, so it is
    /// given room from the start rather than letting a reply wait seconds for a thread.
    /// </summary>
    [ModuleInitializer]
    internal static void GiveThePoolRoom() => ThreadPool.SetMinThreads(64, 64);
}
