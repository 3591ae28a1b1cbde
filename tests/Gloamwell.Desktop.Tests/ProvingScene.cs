/*
 * Builds the crowded scene that the performance test runs. The constructor furnishes the hall,
 * bakes its navigation, prepares the walkers' pose meshes and then adds the Wanderers, each with a
 * label of its own. After that the walkers drive themselves: Update picks destinations, writes the
 * tally and chooses a pose by the distance walked. The order in the constructor matters, since
 * paths and meshes should be ready before the walkers use them.
 */
using Gloamwell.Art.Cast;
using Gloamwell.Art.Cast.Motions;
using Gloamwell.Art.Props;

namespace Gloamwell.Desktop.Tests;

/// <summary>All that the engine must carry at once: a furnished hall, eight lights, 400 walkers and a panel of 400 labels.</summary>
sealed class ProvingScene
{
    public const int Walkers = 400;

    const float Width = 22;
    const float Length = 34;
    const int Columns = 20;

    public ProvingScene(Scene scene)
    {
        Furnish(scene);
        // Baked after Furnish, so that racks, benches and crates already stand when the walkable
        // ground is worked out.
        scene.Navigation.Bake();

        var canvas = scene.Canvas();
        var panel = canvas.Panel().At(Anchor.Bottom, 16).Named("Tallies");
        var tallies = panel.Grid(2 * Columns, gap: 0);
        var crowd = scene.Add("Crowd");
        var poses = Enumerable
            .Range(0, 3)
            .Select(variant => Crowd.Cycle(Character.Zombie, new(Variant: variant), Motion.Shamble))
            .ToList();
        scene.Prepare([.. poses.SelectMany(cycle => cycle)]);
        for (int i = 0; i < Walkers; i++)
        {
            // Twenty to a row, centred on x: walker 0 starts at (-6.65, 0, -7.7) and walker 399 at
            // (6.65, 0, 13.2), inside walls that stand 11 and 17 from the middle.
            var place = new Vector3((i % Columns - 9.5f) * 0.7f, 0, (i / Columns - 7) * 1.1f);
            crowd.Add("Walker", place).Add(new Wanderer(poses[i % poses.Count], tallies.Label("0").Lettered(18).Sized(42, 22)));
        }

        canvas.Button("Crowd").At(Anchor.TopLeft, 24).OnClick(() => crowd.Active = !crowd.Active);
        canvas.Button("Tallies").At(Anchor.TopRight, 24).OnClick(() => panel.Active = !panel.Active);
        var eyes = scene.Add("Eyes", new(0, 2.6f, -Length / 2 + 1));
        eyes.LookAt(default);
        eyes.Add(new Camera());
    }

    static void Furnish(Scene scene)
    {
        scene.Atmosphere = Moods.Dusty;
        var hall = scene.Root.AddRoom("Hall", Width, Length, RoomStyle.Warehouse, height: 5.6f);
        for (int bay = 0; bay < 4; bay++)
        {
            float z = bay * 7 - 10;
            hall.West.Stand(Depot.Racking(bay), z);
            hall.East.Stand(Furniture.Workbench, z).Top(Tools.Toolbox);
            hall.Put(Depot.Crate(110), -8.5f, z + 3, yaw: bay * 25);
            hall.Put(Depot.Barrel(0x386490), 8.5f, z + 2);
            var left = hall.Hang(Lamps.Pendant(120, 340), -3.5f, z);
            hall.Hang(Lamps.Pendant(120, 340), 3.5f, z);
            if (bay == 0)
                left.KeyLight();
        }
    }

    /// <summary>Walks from one random place to the next, and counts them on its label.</summary>
    sealed class Wanderer(MeshRecipe[] poses, Label tally) : Component, IUpdate
    {
        const float StrideMetres = 0.9f;

        readonly Agent agent = new() { Speed = 1, StoppingDistance = 1 };
        MeshRenderer figure = null!;
        float walked;
        int errands;

        public void Update()
        {
            if (agent.Destination is null || agent.HasArrived)
            {
                agent.Destination = Game.Random.InBox(new(Width / 2 - 3, 0, Length / 2 - 5));
                // Counted when a place is chosen, so the label includes the errand still under
                // way.
                tally.SetNumber(++errands);
            }
            walked += agent.Velocity.Length() * Clock.Delta;
            // One stride runs through the poses once: with 8 poses, 1 m gives 8.89, cut to 8, and
            // 8 % 8 is pose 0 again. A walker that stands still keeps its pose.
            figure.Mesh = poses[(int)(walked / StrideMetres * poses.Length) % poses.Length];
        }

        protected override void OnAttach()
        {
            Node.Add(agent);
            figure = Node.Add(new MeshRenderer(poses[0], Crowd.MaterialOf(Character.Zombie, default, Game.Recipes)));
        }
    }
}
