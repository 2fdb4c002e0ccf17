/*
 * Photographs a scene, or templates stood up one by one, with only the runtime started. Run loads
 * the scene and the props if asked, adds one camera, and then either pictures the scene from the
 * given and room poses or hands each template and state to PictureTemplate. Both ways end in
 * Picture, which lets time pass, moves the camera from pose to pose and names the photographs.
 * Without a scene the camera counts as a studio, with its own lens and light.
 */
using System.CommandLine;

namespace Duskwend.Pilot;

/// <summary>Pictures a scene or templates with no game running, for whoever is making them.</summary>
public sealed class Viewer : Scenario
{
    /// <summary>
    /// Measured up from the floor of a view cell's bounds.
    /// </summary>
    private const float EyeHeight = 1.55f;

    private static readonly Option<string> SceneOption = new("--scene") { Description = "Load this scene." };
    private static readonly Option<string[]> TemplatesOption =
        Many("--template", "Templates to picture in turn; a final * matches any ending.");
    private static readonly Option<string[]> PosesOption =
        Many("--pose", "Camera poses, each x,y,z,yaw[,pitch]. Without any, templates are circled.");
    private static readonly Option<string[]> RoomsOption =
        Many("--rooms", "Picture from two corners the view cells whose path holds these words, or all.");
    private static readonly Option<string> PlaceOption = new("--at") { Description = "Where the templates stand: x,y,z[,yaw]." };
    private static readonly Option<int> TurnsOption =
        new("--turns") { Description = "Pictures in a circle.", DefaultValueFactory = _ => 1 };
    private static readonly Option<bool> TorchOption = new("--flashlight") { Description = "Carry a flashlight." };
    private static readonly Option<bool> PropsOption = new("--props") { Description = "Stand the level's props in the scene." };
    private static readonly Option<string[]> StatesOption = Many("--state", "Animator states to picture in turn.");
    private static readonly Option<string[]> TimesOption =
        Many("--time", "Seconds to let pass before each picture, counted from the start.");
    private static readonly Option<float> LensOption = new("--fov") { Description = "The field of view; 65 in a scene, else 30." };
    private static readonly Option<QualityLevel> QualityOption = new("--quality") { DefaultValueFactory = _ => QualityLevel.Medium };

    public override string Name => "view";

    public override string Description => "Pictures a scene or templates with no game running.";

    public override TestMode TestMode => TestMode.Never;

    public override bool NeedsWindow => true;

    public override IEnumerable<Option> Options =>
        [SceneOption, TemplatesOption, PosesOption, RoomsOption, PlaceOption, TurnsOption, TorchOption,
            PropsOption, StatesOption, TimesOption, LensOption, QualityOption];

    public override void Run(Pilot pilot)
    {
        var options = pilot.Options;
        pilot.StartRuntime();
        Graphics.Quality = options.Get(QualityOption);
        var scene = options.Get(SceneOption);
        // With no scene named, the first test fails and nothing is loaded; a name that does not
        // load ends in a failure.
        if (scene is not null && !Scenes.LoadNow(scene))
            pilot.Fail($"there is no scene {scene}");
        if (options.Get(PropsOption))
            StandLevelProps();
        var camera = AddCamera(options, isStudio: scene is null);

        var templates = options.Get(TemplatesOption)!.SelectMany(Matching).ToList();
        // Without templates the pictures come from the poses and rooms alone, and take the scene's
        // name, or "view" if there is none.
        if (templates.Count == 0)
            Picture(pilot, camera, scene ?? "view", [.. GivenPoses(options), .. RoomPoses(options)]);
        foreach (var path in templates)
        {
            // With no states given, DefaultIfEmpty yields a single null, so the template is still
            // pictured once, with no animation started.
            foreach (var state in options.Get(StatesOption)!.DefaultIfEmpty())
                PictureTemplate(pilot, camera, path, state);
        }
    }

    private static Option<string[]> Many(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Four zeros are added so that indices up to 4 exist even for one number: "1,2,3,90" gives yaw
    /// 90 and pitch 0, and null gives all zeros.
    /// </summary>
    private static float[] Numbers(string? text) => [.. (text ?? "0").Split(',').Select(float.Parse), 0, 0, 0, 0];

    /// <summary>
    /// "PropsItem/C*" yields the paths that start with "PropsItem/C", case included, and that load
    /// as templates. A pattern with no star is passed on as it is, and Stand reports it if it is
    /// missing.
    /// </summary>
    private static IEnumerable<string> Matching(string pattern) => pattern.EndsWith('*')
        ? Assets.Package.Paths.Where(path => path.StartsWith(pattern[..^1], StringComparison.Ordinal)
            && Assets.Load<Template>(path) is not null).ToList()
        : [pattern];

    private static Camera AddCamera(PilotOptions options, bool isStudio)
    {
        var eye = new SceneObject("Viewer");
        if (options.Get(TorchOption))
        {
            // As a child of the eye, the light moves with the camera from pose to pose.
            eye.AddChild("Flashlight", new Vector3(0.2f, -0.2f, 0), new Vector3(-2, -3, 0)).Add<Light>(light =>
                (light.Kind, light.SpotAngle, light.Range, light.Intensity, light.CastsShadows, light.Color) =
                    (LightKind.Spot, 62, 14, 2, true, Color.Hex(0xFFF1DA)));
        }
        return eye.Add<Camera>(camera =>
        {
            camera.Depth = 1000;
            // An option left out reads as 0, which fails the test and falls back to 30 or 65.
            camera.FieldOfView = options.Get(LensOption) is > 0 and var given ? given : isStudio ? 30 : 65;
            // A flashlight replaces the studio light, so that its own beam can be judged.
            camera.HasStudioLight = isStudio && !options.Get(TorchOption);
            camera.Background = Color.Hex(0x252A33);
        });
    }

    /// <summary>
    /// Euler takes pitch before yaw, hence n[4] before n[3]. The names count from 01.
    /// </summary>
    private static List<(string Name, Pose Pose)> GivenPoses(PilotOptions options) =>
        [.. options.Get(PosesOption)!.Select(Numbers)
            .Select((n, i) => ($"{i + 1:00}", new Pose(new Vector3(n[0], n[1], n[2]), Quaternion.Euler(n[4], n[3], 0))))];

    /// <summary>
    /// Two opposite corners of each matching cell, 0.7 in from the sides, looking at a point in the
    /// middle 0.3 below the eye. A cell 6 by 4 with its corner at the origin gives eyes at x 0.7, z
    /// 0.7 and at x 5.3, z 3.3. The cell's index is in the name because cells may share one.
    /// </summary>
    private static IEnumerable<(string Name, Pose Pose)> RoomPoses(PilotOptions options) =>
        from cell in Graphics.Current.ViewMap.Cells.Index()
        where options.Get(RoomsOption)!.Any(word =>
            word == "all" || cell.Item.Owner.Path.Contains(word, StringComparison.OrdinalIgnoreCase))
        from side in new[] { -1, 1 }
        let bounds = cell.Item.Bounds
        let eye = (bounds.Center + (bounds.Size / 2 - new Vector3(0.7f)) * side).WithY(bounds.Min.Y + EyeHeight)
        select ($"{cell.Item.Owner.Name}-{cell.Index}{(side < 0 ? 'a' : 'b')}", new Pose(eye,
            Quaternion.Look(bounds.Center.WithY(eye.Y - 0.3f) - eye)));

    private static List<(string Name, Pose Pose)> Circle(SceneObject model, Camera camera, int turns)
    {
        // The boxes of all meshes are joined in world space. A model without any gets a box around
        // its position, so there is still something to aim at.
        var bounds = model.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh is not null)
            .Select(renderer => renderer.Mesh!.Bounds.Transformed(renderer.Transform.LocalToWorld))
            .DefaultIfEmpty(Bounds.Around(model.Transform.Position, Vector3.One))
            .Aggregate((all, each) => all.Including(each));
        // Half the diagonal is the radius of a ball around the box, and dividing by the sine of
        // half the angle makes that ball fit the view. A diagonal of 2 at 30 degrees gives 1 /
        // 0.259, or about 3.9.
        var distance = bounds.Size.Length() / 2 / MathF.Sin(float.DegreesToRadians(camera.FieldOfView / 2));
        // For an unturned model and four turns the yaws are 205, 295, 385 and 475. The camera
        // stands back from the centre against its own line of sight, looking down by 16 degrees.
        return [.. from turn in Enumerable.Range(0, turns)
                   let look = Quaternion.Euler(16, model.Transform.EulerAngles.Y + 205 + 360f * turn / turns, 0)
                   select ($"{turn + 1}", new Pose(bounds.Center - look * Vector3.Forward * distance, look))];
    }

    /// <summary>Every prop of every act and difficulty at once, so that whatever is badly placed shows.</summary>
    private static void StandLevelProps()
    {
        var props = Level.All.Single(level => level.levelID == Mission.LevelId).nodeData.SelectMany(node => node.propsData.propsData);
        // A prop that several nodes repeat at the same place is stood only once, with the
        // direction of its first entry.
        foreach (var prop in props.DistinctBy(prop => (prop.propName, prop.pos)))
            Stand($"PropsItem/{prop.propName}", Util.ToVector(prop.pos, '_').AsVector3(), Util.ToVector(prop.dir, '_').AsVector3());
    }

    private static SceneObject Stand(string path, Vector3 position, Vector3 angles)
    {
        var model = (Assets.Load<Template>(path) ?? throw new StepFailure($"there is no template {path}")).Instantiate(setUp: copy =>
        {
            (copy.Transform.Position, copy.Transform.EulerAngles) = (position, angles);

            // The game's own components would look for a game.
            foreach (var component in copy.GetAllInChildren<Component>(includeHidden: true))
            {
                // What goes is a component from another assembly than the engine's, and three of
                // the engine's own: a camera would compete with the viewer's, and a body or an
                // agent could move the model.
                if (component is Camera or RigidBody or NavigationAgent || component.GetType().Assembly != typeof(Component).Assembly)
                    component.DestroyNow();
            }
        });
        model.SetActive(true);
        return model;
    }

    private static void PictureTemplate(Pilot pilot, Camera camera, string path, string? state)
    {
        var options = pilot.Options;
        var place = Numbers(options.Get(PlaceOption));
        var model = Stand(path, new Vector3(place[0], place[1], place[2]), new Vector3(0, place[3], 0));
        if (state is not null)
            model.GetAllInChildren<Animator>().ForEach(animator => animator.Play(state));

        // Poses from the command line win; the circle is used only when there are none.
        var poses = GivenPoses(options) is { Count: > 0 } given ? given : Circle(model, camera, options.Get(TurnsOption));
        Picture(pilot, camera, path.Replace('/', '-') + (state is null ? "" : $"-{state}"), poses);
        // Removed at once, so that the next template or state is not pictured together with this
        // one.
        model.DestroyNow();
    }

    private static void Picture(Pilot pilot, Camera camera, string subject, List<(string Name, Pose Pose)> poses)
    {
        var passed = 0f;
        foreach (var time in pilot.Options.Get(TimesOption)!.Select(float.Parse).DefaultIfEmpty())
        {
            // Times count from the start, so 1 and 3 wait 1 second and then 2. At least one frame
            // passes even for no time at all or for one that is not later than the last.
            pilot.Wait(Math.Max(Pilot.FrameSeconds, time - passed));
            passed = time;
            foreach (var (name, pose) in poses)
            {
                (camera.Transform.Position, camera.Transform.Rotation) = (pose.Position, pose.Rotation);
                // The time enters the name only when it is above zero: "view-01", but
                // "view-1.50s-01".
                pilot.Photograph(time > 0 ? $"{subject}-{time:F2}s-{name}" : $"{subject}-{name}");
            }
        }
    }
}
