using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Varkent.Harness;

/// <summary>What the commands share: one JSON object a line on standard output, everything else on standard error.</summary>
public static class Reports
{
    private static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Style));

    /// <summary>Says why a command can't run, and returns its exit code.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 2;
    }

    public static Argument<Regex> FilterArgument() =>
        new("filter")
        {
            Description = "Only names that contain this; a|b for either",
            DefaultValueFactory = _ => new Regex(""),
            CustomParser = given => new Regex(
                string.Join('|', given.Tokens[0].Value.Split('|').Select(Regex.Escape)),
                RegexOptions.IgnoreCase
            ),
        };
}
