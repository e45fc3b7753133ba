using System.Collections.Concurrent;

namespace Varkent.Desktop.Gpu;

/// <summary>
/// Textures that a scene may come to draw but does not show yet. They are painted in the background on a few
/// cores, so that the scene's first frame does not wait for them, and handed over as they are done.
/// </summary>
public sealed class Backlog : IDisposable
{
    /// <summary>Cores left to the rasteriser and the game meanwhile: the rest.</summary>
    private const int Painters = 2;

    private readonly ConcurrentQueue<(Texture Texture, byte[] Pixels)> painted = [];
    private readonly CancellationTokenSource stop = new();
    private int left;

    /// <param name="paint">Gives a texture's pixels as the driver takes them. May be called on any thread.</param>
    public Backlog(IReadOnlyList<Texture> textures, Func<Texture, byte[]> paint)
    {
        left = textures.Count;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Painters, CancellationToken = stop.Token };
        Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(textures, options, texture => painted.Enqueue((texture, PaintOrNot(texture))));
            }
            catch (OperationCanceledException) { }
        });

        // A fault is left for the moment the texture is drawn, which paints it again and reports it then.
        byte[] PaintOrNot(Texture texture)
        {
            try
            {
                return paint(texture);
            }
            catch (Exception)
            {
                return [];
            }
        }
    }

    public bool IsDone => Volatile.Read(ref left) == 0;

    /// <summary>The next texture that is painted; no pixels if painting it failed.</summary>
    public bool TryTake(out Texture texture, out byte[] pixels)
    {
        (texture, pixels) = painted.TryDequeue(out var next) ? next : (null!, []);
        if (texture is null)
            return false;
        Interlocked.Decrement(ref left);
        return true;
    }

    /// <summary>Stops painting; what is painted already is dropped with this.</summary>
    public void Dispose()
    {
        stop.Cancel();
        stop.Dispose();
    }
}
