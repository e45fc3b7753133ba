namespace Varkent.Engine.Ui;

/// <summary>A number or a name to put into a text; comparing two allocates nothing.</summary>
public readonly record struct TextArgument(int Number, string? Name)
{
    public static implicit operator TextArgument(int number) => new(number, null);

    public static implicit operator TextArgument(string name) => new(0, name);

    public override string ToString() => Name ?? Number.ToString();
}

/// <summary>A text that shows in the player's language. Setting what it already says costs nothing.</summary>
public sealed class UiText : Widget
{
    private const string NumberPattern = "{0}";

    public Color Color = Color.White;

    /// <summary>Canvas units to the em.</summary>
    public float FontSize = 24;

    /// <summary>Where it sits in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;
    public bool Bold = true;
    public bool Wraps;
    public bool ShrinksToFit = true;
    public bool Shadow;

    /// <summary>Off for names and for what the player typed.</summary>
    public bool Translates = true;

    private (TextArgument A, TextArgument B, TextArgument C)? arguments;
    private string? english = "";
    private string? shown;
    private ColorRun[] runs = [];
    private int shownVersion;

    /// <summary>The English text, which is also the key of its translations.</summary>
    public string Text
    {
        get => english ??= Filled(Key);
        set => Set(value, null);
    }

    /// <summary>The text or the format pattern, as the language tables list it.</summary>
    public string Key { get; private set; } = "";

    /// <summary>What the player reads: translated, without markup.</summary>
    public string Shown
    {
        get
        {
            var translator = Translates ? World.Ui.Translator : null;
            int version = translator?.Version ?? -1;
            if (shown is null || version != shownVersion)
            {
                string text = Filled(translator?.Translate(Key) ?? Key);
                (shown, runs) = Translates ? RichText.Parse(text) : (text, []);
                shownVersion = version;
            }
            return shown;
        }
    }

    public void SetNumber(int number) => Format(NumberPattern, number);

    /// <summary>Shows a pattern such as "LEVEL {0}": the pattern is translated, the arguments are not.</summary>
    public void Format(string pattern, TextArgument a, TextArgument b = default, TextArgument c = default) =>
        Set(pattern, (a, b, c));

    private void Set(string key, (TextArgument, TextArgument, TextArgument)? values)
    {
        if (key == Key && values == arguments)
            return;
        (Key, arguments, english, shown) = (key, values, null, null);
    }

    private string Filled(string pattern) => arguments is var (a, b, c) ? string.Format(pattern, a, b, c) : pattern;

    internal override void Draw(UiDrawList list, in Placement place, float alpha)
    {
        if (Shown.Length == 0 || Color.A <= 0)
            return;
        var fromBox = Matrix4x4.CreateScale(1, -1, 1);
        fromBox.Translation = new Vector3(place.Rect.At(Anchor.TopLeft), 0);
        list.Add(
            new UiTextDraw(
                Shown,
                runs,
                Color.WithAlpha(Color.A * alpha),
                FontSize,
                Bold,
                Wraps,
                ShrinksToFit,
                Shadow,
                new Vector2(Alignment.X, 1 - Alignment.Y),
                place.Rect.Size,
                fromBox * place.Matrix
            )
        );
    }
}
