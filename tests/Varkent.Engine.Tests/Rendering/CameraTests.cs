/*
 * Checks cameras and skinned meshes by worked numbers: conversion between world and screen, the
 * choice of main camera, and bones in a copied object.
 */
namespace Varkent.Engine.Tests.Rendering;

public sealed class CameraTests
{
    private readonly World world = new() { ScreenSize = new Vector2(1000, 500) };

    /// <summary>
    /// At 90 degrees and depth 10 the view is 20 high, so 500 pixels give 25 to a unit: z = -20
    /// lies 500 pixels right of the centre. An orthographic size of 4 is half the height, whatever
    /// the depth.
    /// </summary>
    [Theory]
    [InlineData(null, 10, 0, 0, 500, 250)]
    [InlineData(null, 10, 10, -20, 1000, 0)]
    [InlineData(4f, 50, -4, 8, 0, 500)]
    public void Points_and_pixels_convert_both_ways(float? size, float x, float y, float z, float left, float top)
    {
        var camera = world.Scene.Add(Camera.Looking(Vector3.Zero, Vector3.Right, fieldOfView: 90)).Require<Camera>();
        camera.OrthographicSize = size;
        var point = new Vector3(x, y, z);

        Assert.True(Vector3.Distance(new(left, top, x), camera.WorldToScreen(point)) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(new(left, top), x)) < 0.01f);
    }

    [Fact]
    public void The_main_camera_is_the_last_that_fills_the_window()
    {
        Camera Add(Camera camera) => world.Scene.Add("Camera").Add(camera);
        var killCam = Add(new Camera { Depth = 2 });
        var eyes = Add(new Camera());
        // These two have greater depths but are passed over: one keeps the backdrop, the other
        // draws into a texture.
        Add(new Camera { Depth = 3, Backdrop = Backdrop.Keep });
        Add(new Camera { Depth = 4, Target = new RenderTexture(8, 8) });

        Assert.Same(killCam, world.Scene.MainCamera);
        killCam.Enabled = false;
        Assert.Same(eyes, world.Scene.MainCamera);
    }

    [Fact]
    public void A_copied_skin_follows_its_own_bones()
    {
        var template = new SceneObject("Body");
        var bone = template.AddChild("Bone").At(Vector3.Up);
        template.Add(new SkinnedMeshRenderer { Mesh = Mesh.Quad }).Bind([bone.Transform]);

        var copy = world.Scene.Create(template, new Vector3(5, 0, 0), Quaternion.Identity);
        copy.Child("Bone").Transform.Rotate(90, 0, 0);

        // The point lies 1 above the bone, and the quarter turn swings it to 1 along z from the
        // bone's place at (5, 1, 0). Following the template's unturned bone would miss this.
        var tip = Vector3.Transform(new Vector3(0, 2, 0), copy.Require<SkinnedMeshRenderer>().BoneMatrix(0));
        Assert.True(Vector3.Distance(new(5, 1, 1), tip) < 0.001f);
    }
}
