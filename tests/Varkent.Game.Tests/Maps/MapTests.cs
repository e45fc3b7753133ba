/*
 * Checks the layout of the maps by geometry and by simulated walking: that listed points can be
 * reached, that no open ground is cut off, that cover and hidden spawns are near enough, and that
 * a walker stays inside. Theories take map names and look the map up with Named. Checks against
 * solid objects open the map in a fresh World, while reachability is asked of the map's own
 * navigation. Most grid checks gather the offending points and hand them to AssertNone, which
 * lists them in the failure.
 */
using Varkent.Content.Maps;
using Varkent.Content.Maps.Places;

namespace Varkent.Game.Tests.Maps;

public class MapTests
{
    private const float PlayerRadius = 0.35f;

    /// <summary>
    /// Added to a point on the ground to get the height from which sight lines are cast.
    /// </summary>
    private static readonly Vector3 Eyes = Vector3.Up * Spots.Eye;

    public static TheoryData<string> Maps => [.. MapList.All.Select(map => map.Name)];
    public static TheoryData<string> MissionMaps => [.. MapList.All.Except([Mine.Map]).Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_point_is_clear_and_can_be_walked_to(string name)
    {
        var map = Named(name);
        Pose[] points =
        [
            .. map.PlayerStarts,
            .. map.EnemySpawns,
            .. map.TeamSpawns,
            .. map.PatrolPoints,
            .. map.Barrels,
            .. map.FuelDrums,
            .. map.Covers.Select(cover => cover.Pose),
            .. ScriptedPoints(map),
        ];

        AssertNone(points.Select(point => point.Position).Where(point => !CanWalkTo(map, point)));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_ground_is_shut_off_for_the_player_to_drop_into(string name)
    {
        var map = Named(name);

        const float Cell = 0.2f;
        var physics = Open(map).Physics;
        var (min, max) = map.PlayBounds;
        var open = new HashSet<(int X, int Z)>();
        // Cells are whole numbers, and a cell's place is its index times 0.2. The cast cuts
        // towards zero, so a minimum of -3.1 starts at -15, which is -3.0 and inside the bounds.
        for (int x = (int)(min.X / Cell); x < max.X / Cell; x++)
        for (int z = (int)(min.Z / Cell); z < max.Z / Cell; z++)
        {
            // With the radius of 0.35 the capsule spans heights from 0.45 to 1.85, so anything
            // lower than 0.45 does not close a cell.
            var (shins, head) = (new Vector3(x * Cell, 0.8f, z * Cell), new Vector3(x * Cell, 1.5f, z * Cell));
            if (!physics.IsBlocked(Solid.Capsule(shins, head, PlayerRadius)))
                open.Add((x, z));
        }

        var start = map.PlayerStarts[0].Position / Cell;
        // A flood fill from the first player start over the open cells.
        var frontier = new Stack<(int X, int Z)>([((int)start.X, (int)start.Z)]);
        while (frontier.TryPop(out var cell))
        {
            // Remove fails for a blocked, outside or already visited cell, so each open cell is
            // spread from once and the loop must end.
            if (!open.Remove(cell))
                continue;
            // Covers the 3 by 3 block around the cell: i = 5 gives (+1, 0), and i = 4 is the cell
            // itself, which the next Remove rejects.
            for (int i = 0; i < 9; i++)
                frontier.Push((cell.X + i % 3 - 1, cell.Z + i / 3 - 1));
        }

        // What is left in the set was open but never reached from the start.
        var pockets = open.Select(cell => new Vector3(cell.X, 0, cell.Z) * Cell);
        // Nobody drops into a pocket that has a roof, such as the wedge under a flight of stairs.
        AssertNone(pockets.Where(pocket => !physics.Linecast(pocket + Eyes, pocket + Vector3.Up * 4)));
    }

    [Theory]
    [MemberData(nameof(MissionMaps))]
    public void Wherever_the_player_stands_there_is_cover_and_enemies_can_come_from_afar_unseen(string name)
    {
        var map = Named(name);
        var physics = Open(map).Physics;
        // Linecast is true when something stands between the two pairs of eyes, so a hit here
        // means hidden.
        bool IsFarAndHidden(Vector3 player, Pose spawn) =>
            Vector3.Distance(player, spawn.Position) >= 25 && physics.Linecast(player + Eyes, spawn.Position + Eyes);

        // A spot fails with fewer than three far, hidden spawns, or with every cover over 12 m
        // away. A map with no covers fails everywhere, since All is true of an empty list.
        var lacking = Ground(map, 4)
            .Where(player =>
                map.EnemySpawns.Count(spawn => IsFarAndHidden(player, spawn)) < 3
                || map.Covers.All(cover => Vector3.Distance(player, cover.Pose.Position) > 12)
            );

        AssertNone(lacking);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_long_walk_with_jumps_never_leaves_the_map_or_enters_a_wall(string name)
    {
        const float Tick = 1 / 30f;
        var map = Named(name);
        var world = Open(map);
        var walker = Walker(world, map.PlayerStarts[0].Position, height: 1.9f);
        var (random, heading, rising) = (new SeededRandom(1), 0f, 0f);
        for (int step = 0; step < 20_000; step++)
        {
            heading += random.Chance(0.01f) ? random.Range(-150f, 150f) : 0;
            // On the ground the -1 keeps him pressed to it, and one step in twenty jumps instead.
            // A jump starts at 7 and loses 18 / 30 = 0.6 a step, so it climbs for 12 steps to
            // about 1.5 m.
            rising = walker.Grounded ? (random.Chance(0.05f) ? 7 : -1) : rising - 18 * Tick;
            walker.Move(Quaternion.Euler(0, heading, 0) * new Vector3(0, rising, 7) * Tick);

            var feet = walker.Feet;
            // The height is checked apart from the bounds, to catch a fall through the floor.
            Assert.True(map.PlayBounds.Contains(feet.Flat) && feet.Y > -0.1f, $"Left the map at {feet}");
            Assert.False(
                world.Physics.IsBlocked(Solid.Sphere(feet + Vector3.Up, 0.1f), LayerMask.All.Without(Layers.Player)),
                $"Inside a wall at {feet}"
            );
        }
    }

    [Theory]
    [InlineData(1.9f, false)]
    [InlineData(1.3f, true)]
    public void The_first_lesson_s_pipes_are_passed_only_by_crouching(float height, bool passes)
    {
        var world = Open(Shipment.Map, ShipmentLessons.LowPipes.Create(), ShipmentLessons.WallAndArrows.Create());
        var walker = Walker(world, ShipmentLessons.KnifeStart.Position, height);

        // 160 steps of 0.1 make 16 m along Z if nothing stops him; the small downward part keeps
        // him on the ground.
        for (int step = 0; step < 160; step++)
            walker.Move(new Vector3(0, -0.1f, 0.1f));

        Assert.Equal(passes, walker.Feet.Z > ShipmentLessons.KillPosition.Position.Z);
    }

    [Fact]
    public void Scripted_openings_have_a_clear_line()
    {
        var (dock, depot, mine) = (Open(Shipment.Map), Open(StoreCell.Map), Open(Mine.Map));
        var waist = Vector3.Up;
        // A name that is not in the scene ends the test with a null reference.
        Vector3 InMine(string point) => mine.Scene.Find(point)!.Transform.Position;

        // Both ends of each soldier's walk have to be visible from where the player shoots.
        foreach (var (from, to) in ShipmentLessons.Walkers)
        foreach (var soldier in (Pose[])[from, to])
            Assert.False(
                dock.Physics.Linecast(ShipmentLessons.ShootingStart.Position + Eyes, soldier.Position + waist)
            );
        Assert.False(depot.Physics.Linecast(StoreCell.TowerShot.Position + Eyes, StoreCell.TowerPost.Position + waist));
        Assert.False(mine.Physics.Linecast(InMine("FlySpawn"), InMine("FlyStart")));
        foreach (string drop in (string[])["HangPoint1", "HangPoint2", "RoofDrop1", "RoofDrop2"])
        {
            // Starting 1.1 m down puts the top of the 1 m sphere 0.1 m below the point, clear of
            // what is above it. The first thing hit must be the floor, so nothing juts into the
            // drop.
            Assert.True(mine.Physics.SphereCast(InMine(drop) + Vector3.Down * 1.1f, 1, Vector3.Down, out var hit));
            Assert.Equal(Names.Floor, hit.Object.Name);
        }
    }

    /// <summary>
    /// Single throws when no map or more than one has the name.
    /// </summary>
    private static Map Named(string name) => MapList.All.Single(map => map.Name == name);

    /// <summary>
    /// The message is built even when the check passes, so the query runs twice and has to give the
    /// same points both times.
    /// </summary>
    private static void AssertNone(IEnumerable<Vector3> points) =>
        Assert.False(points.Any(), $"At {string.Join(' ', points)}");

    private static IEnumerable<Pose> ScriptedPoints(Map map)
    {
        if (map == Mine.Map)
        {
            // In the mine the points are the scenery's children whose names end in a digit. Each
            // child needs a name, as the last character of an empty one can't be read.
            var points = map.Scenery.Create().Children.Where(child => char.IsDigit(child.Name[^1]));
            return points.Select(point => new Pose(point.Transform.Position.Flat));
        }
        return map == StoreCell.Map ? [map.Robot, StoreCell.TowerPost, StoreCell.TowerShot]
            : map == Shipment.Map ? [map.Robot, ShipmentLessons.Sentry, ShipmentLessons.ShootingStart]
            : [map.Robot];
    }

    /// <summary>
    /// The point must lie within 0.3 of walkable ground, be connected to the first player start,
    /// and have half a metre free around it at a height of one metre.
    /// </summary>
    private static bool CanWalkTo(Map map, Vector3 point) =>
        map.Navigation.Sample(point, 0.3f, out _)
        && map.Navigation.Reachable(map.PlayerStarts[0].Position, point)
        && map.Scenery.Solids.All(solid => solid.DistanceTo(point + Vector3.Up) > 0.5f);

    /// <summary>The points of a grid on which one can stand.</summary>
    private static IEnumerable<Vector3> Ground(Map map, float spacing)
    {
        var (min, max) = map.PlayBounds;
        // Starts half a spacing in: with a spacing of 4 and bounds from -10 to 10 it visits -8,
        // -4, 0, 4 and 8.
        for (float x = min.X + spacing / 2; x < max.X; x += spacing)
        for (float z = min.Z + spacing / 2; z < max.Z; z += spacing)
            if (map.Navigation.Sample(new Vector3(x, 0, z), 0.1f, out var point))
                yield return point;
    }

    private static World Open(Map map, params SceneObject[] extras)
    {
        var (world, scene) = (new World(), new Scene(0));
        // The extras join the map's root before the scene is activated, so the world opens with
        // them in place.
        scene.Add(map.Create().Root.With(extras));
        world.Activate(scene);
        return world;
    }

    private static CharacterMotor Walker(World world, Vector3 feet, float height)
    {
        // The Player layer is what the wall checks leave out, so a walker never counts as his own
        // obstacle. The body's position is its middle: at a height of 1.9 it sits 0.95 above the
        // feet.
        var body = new SceneObject("Walker") { Layer = Layers.Player }
            .At(feet + Vector3.Up * height / 2)
            .With(new CapsuleCollider { Radius = PlayerRadius, Height = height }, new CharacterMotor());
        return world.Scene.Add(body).Require<CharacterMotor>();
    }
}
