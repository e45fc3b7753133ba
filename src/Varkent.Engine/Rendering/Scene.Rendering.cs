namespace Varkent.Engine.Scenes;

public sealed partial class Scene
{
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>What the still scenery lets an eye see through.</summary>
    public Sightlines Sightlines => field ??= new Sightlines(this);

    /// <summary>The camera whose view fills the window: the player's eyes, or whatever has taken their place.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All<Camera>())
            {
                if (camera is { Target: null, Backdrop: not Backdrop.Keep } && !(main?.Depth > camera.Depth))
                    main = camera;
            }
            return main;
        }
    }
}
