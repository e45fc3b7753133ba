/*
 * Opens the game's scenes in several ways and gathers what is wrong with them into one set of
 * faults, which has to be empty at the end. Inspect opens a scene, runs it for five seconds and
 * looks for missing translations, unbound buttons, unset references and logged errors. It also
 * records the component types it meets, including those in detached trees, so that a type found in
 * no scene counts as a fault. A second test feeds the game random input.
 */
using System.Reflection;
using Varkent.Content.Text;
using Varkent.Game.Ads;
using Varkent.Game.Boot;
using Varkent.Game.Localization;
using Varkent.Game.Match;
using Varkent.Game.Widgets;
using Varkent.Harness.Hosting;
using Varkent.Harness.Monkeying;

namespace Varkent.Game.Tests.Scenes;

public sealed class WiringTests
{
    /// <summary>
    /// A set, so a fault met in two openings of the same scene is listed once. xUnit makes a new
    /// instance for each test case, so it starts empty.
    /// </summary>
    private readonly SortedSet<string> faults = [];
    private readonly HashSet<Type> placed = [];

    /// <summary>Unknown animator parameters and events without a receiver show as logged errors while a scene runs.</summary>
    [Fact]
    public void Every_scene_is_fully_wired_and_every_component_is_in_some_scene()
    {
        Inspect(game => game.Open(SceneIndex.Boot));
        Inspect(game => WithEveryOption(game).Open(SceneIndex.Boot));
        Inspect(game => game.Open(SceneIndex.Menu));
        Inspect(game => WithEveryOption(game).Open(SceneIndex.CoinDrop));
        Inspect(game => game.Open(SceneIndex.CoinDrop).World.Ads.ShowPrimaryRewardedAd());
        foreach (var mode in Enum.GetValues<GameMode>().Where(mode => mode != GameMode.None))
            Inspect(game => WithEveryOption(game).StartMatch(mode, level: 15));

        // Runs after the last Inspect, when the placed types are complete. The exact type counts,
        // so a concrete base class is reported even if a class derived from it is placed.
        var components = typeof(GameManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)));
        faults.UnionWith(
            components
                .Where(type => !type.IsAbstract && !placed.Contains(type))
                .Select(type => $"no scene holds {type.Name}")
        );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_input_breaks_nothing(int seed)
    {
        var monkey = new Monkey(seed);
        monkey.Play(minutes: 6);
        Assert.Empty(monkey.Findings);
        // Keeps a run that did not get as far as the menu from passing.
        Assert.Contains(SceneIndex.Menu, monkey.ScenesVisited);
    }

    private static HeadlessGame WithEveryOption(HeadlessGame game)
    {
        // Set before the caller opens a scene, so that the options already hold while it is built.
        var options = game.World.State<LaunchOptions>();
        options.DebugOverlay = options.QuickBoot = true;
        return game;
    }

    private void Inspect(Action<HeadlessGame> open)
    {
        // Errors are collected instead of thrown, so that one run can report them together with
        // the other faults.
        var game = new HeadlessGame { ThrowsOnError = false };
        open(game);
        // Held from here on, so the checks stay with the scene that was opened even if the game
        // moves on during the five seconds.
        var scene = game.Scene;
        // Recorded before the run as well, since a component may be gone after it.
        placed.UnionWith(ComponentsOf([.. scene.Roots]).Select(component => component.GetType()));
        game.Run(5);
        var components = ComponentsOf([.. scene.Roots, .. scene.Templates]);
        // Drawn before the texts and errors are read, so that whatever drawing asks for or logs is
        // included.
        game.World.Ui.Draw(Quaternion.Identity);
        faults.UnionWith(MissingTranslations(game, components).Select(text => $"scene {scene.Index}: {text}"));
        foreach (var component in components)
        {
            placed.Add(component.GetType());
            // A missing handler is a fault just where the button could be pressed.
            if (
                component is UiButton
                {
                    Clicked: null,
                    Interactable: true,
                    IgnoresPointer: false,
                    Object.World: not null
                }
            )
                faults.Add($"scene {scene.Index}: nothing is bound to {component.Object}");
            if (component.IsLive)
                faults.UnionWith(
                    UnsetReferences(component)
                        .Select(field => $"scene {scene.Index}: {field.Name} of {component} is unset")
                );
        }
        faults.UnionWith(game.Errors.Select(error => $"scene {scene.Index}: {error.Text}"));
    }

    /// <summary>Every text that the scene holds or has shown, names aside, has to be in every table.</summary>
    private static IEnumerable<string> MissingTranslations(HeadlessGame game, HashSet<Component> components)
    {
        var texts = components
            .SelectMany(TextsOf)
            .Concat(game.World.State<LocaleSettings>().Asked)
            .Where(LocaleSettings.HasWords)
            .ToHashSet();
        return LanguageTables
            .All.Where(language => language.Open is not null)
            .SelectMany(language =>
                texts
                    .Where(text => !language.Table.ContainsKey(text))
                    .Select(text => $"\"{text}\" is missing from {language.Name}")
            );
    }

    /// <summary>
    /// A component with words of its own needs a case here; otherwise they are checked only if the
    /// game asks for their translation.
    /// </summary>
    private static IEnumerable<string> TextsOf(Component component) =>
        component switch
        {
            UiText { Translates: true } text => [text.Key],
            ByDevice device => [device.WithKeys, device.ByTouch],
            LevelLoader loader => loader.LoadingText,
            _ => [],
        };

    /// <summary>With those of the detached trees that they keep to create copies from.</summary>
    private static HashSet<Component> ComponentsOf(SceneObject[] trees)
    {
        HashSet<SceneObject> seen = [.. trees];
        HashSet<Component> found = [];
        for (Queue<SceneObject> left = new(trees); left.TryDequeue(out var tree); )
        {
            var components = tree.GetAllInChildren<Component>();
            found.UnionWith(components);
            foreach (
                var kept in components
                    .SelectMany(c => FieldsOf(c).Select(field => field.GetValue(c)))
                    .OfType<SceneObject>()
            )
            {
                // Roots already seen are not queued again, so trees that refer to each other do
                // not keep the loop going.
                if (seen.Add(kept.Root))
                    left.Enqueue(kept.Root);
            }
        }
        return found;
    }

    /// <summary>
    /// Reflection leaves out the private fields that a base class declares.
    /// </summary>
    private static FieldInfo[] FieldsOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>Fields that promise never to be null and are. A property may fill its own on first use.</summary>
    private static IEnumerable<FieldInfo> UnsetReferences(Component component) =>
        FieldsOf(component)
            .Where(field =>
                !field.Name.StartsWith('<')
                && field.GetValue(component) is null
                && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
            );
}
