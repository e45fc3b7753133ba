namespace Varkent.Content.Textures;

/// <summary>Square fields of smooth noise whose opposite edges meet.</summary>
public static class TilingNoise
{
    /// <summary>Hardly any value lies farther from 0.</summary>
    public const float Reach = 1.3f;

    private const int Octaves = 4;
    private const float Falloff = 0.55f;

    /// <summary>Values about 0, with the given number of large features across and down.</summary>
    public static float[] Field(int size, int across, int down, SeededRandom random)
    {
        var field = new float[size * size];
        Fill(field, size, across, down, random);
        return field;
    }

    /// <summary>
    /// The same field written over one of <paramref name="size"/> squared values, so that a painter of many layers
    /// reuses one rather than leaving a large array behind for each.
    /// </summary>
    public static void Fill(float[] field, int size, int across, int down, SeededRandom random)
    {
        Array.Clear(field, 0, size * size);
        float weight = 1;
        for (int octave = 0; octave < Octaves && Math.Max(across, down) << octave <= size; octave++)
        {
            AddOctave(field, size, across << octave, down << octave, weight, random);
            weight *= Falloff;
        }
    }

    private static void AddOctave(float[] field, int size, int across, int down, float weight, SeededRandom random)
    {
        // Each row of the lattice is stretched to full width once, so a pixel costs one blend of two rows.
        var rows = new float[down][];
        var lattice = new float[across];
        for (int row = 0; row < down; row++)
        {
            for (int i = 0; i < across; i++)
                lattice[i] = random.Range(-weight, weight);
            rows[row] = new float[size];
            for (int x = 0; x < size; x++)
            {
                var (cell, blend) = Locate(x, size, across);
                rows[row][x] = float.Lerp(lattice[cell], lattice[(cell + 1) % across], blend);
            }
        }
        for (int y = 0; y < size; y++)
        {
            var (row, blend) = Locate(y, size, down);
            var (above, below) = (rows[row], rows[(row + 1) % down]);
            for (int x = 0; x < size; x++)
                field[y * size + x] += above[x] + (below[x] - above[x]) * blend;
        }
    }

    private static (int Cell, float Blend) Locate(int pixel, int size, int cells)
    {
        float position = pixel * cells / (float)size;
        return ((int)position, Mathf.SmoothStep(0, 1, position - (int)position));
    }
}
