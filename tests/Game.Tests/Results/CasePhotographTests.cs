/*
 * Checks how the finished case is photographed: the framing, the camera's pose and the model
 * picked for the shot. Each test builds a fresh ResultStage, takes the stage's shot camera through
 * PhotoCamera, runs one of the PhoneScreenShot captures and then reads the pixels or the scene.
 * The last test needs no camera, and asks only which object and which renderers stand for the
 * case.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class CasePhotographTests
{
    static (PhoneScreenShot Shot, Camera Camera) PhotoCamera(ResultStage stage)
    {
        var camera = stage.Manager.m_ShotCamera!;
        camera.SceneObject.SetActive(true);
        return (camera.GetComponent<PhoneScreenShot>()!, camera);
    }

    [Fact]
    public void The_photograph_is_square_centred_on_the_case_and_the_camera_goes_back_to_its_parent()
    {
        using var stage = new ResultStage();
        var (shot, camera) = PhotoCamera(stage);
        var parent = camera.Transform.Parent;
        // A 50-unit box beside the case would fill the picture if it were drawn, so the empty
        // pixel checked at (3, 256) also shows that other objects are kept out.
        new SceneObject("Clutter").AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(new Vector3(50, 50, 50));

        var photo = shot.CaptureCameras(camera, stage.Phones.PhoneRoot_Phone);

        Assert.Equal((512, 512), (photo.Width, photo.Height));
        Assert.Same(parent, camera.Transform.Parent);
        // The middle column is scanned for drawn pixels. The case must leave about 20 of the 512
        // pixels free at both ends, so its top row falls in 489 to 492 and its bottom row in 17 to
        // 23.
        var rows = Enumerable.Range(0, 512).Where(y => photo.GetPixel(256, y).A > 0).ToList();
        Assert.InRange(rows.Max(), 512 - 20 - 3, 512 - 20);
        Assert.InRange(rows.Min(), 17, 23);
        Assert.Equal(0f, photo.GetPixel(3, 256).A);
    }

    [Fact]
    public void With_a_crossbody_strap_the_case_is_framed_wider_and_the_camera_sits_lower()
    {
        using var stage = new ResultStage();
        var (shot, camera) = PhotoCamera(stage);
        shot.CaptureCameras(camera, stage.Phones.PhoneRoot_Phone);
        var plain = camera.OrthographicSize;
        stage.Manager.CrossbodyStrap = new SceneObject("Strap");

        // The camera is placed by hand under the phone root because ScreenShot is called directly
        // here. Its height has to be read after this placement, or the 0.05 drop would be measured
        // from another pose.
        camera.Transform.SetParent(stage.Phones.PhoneRoot_Phone, false);
        camera.Transform.LocalPosition = new Vector3(0, 0, -PhoneScreenShot.ShotDistance);
        var before = camera.Transform.Position.Y;
        shot.ScreenShot();

        Assert.Equal(plain * 1.3f, camera.OrthographicSize, 4);
        Assert.Equal(before - 0.05f, camera.Transform.Position.Y, 4);
    }

    [Fact]
    public void Each_framing_adds_a_box_collider_of_the_case_bounds()
    {
        using var stage = new ResultStage();
        var (shot, camera) = PhotoCamera(stage);

        shot.CaptureCameras(camera, stage.Phones.PhoneRoot_Phone);
        shot.CaptureCameras(camera, stage.Phones.PhoneRoot_Phone);

        // Colliders pile up on the glue object with each capture, so the newest is last in the
        // list and is the one measured.
        var boxes = stage.Phones.Phone_Glue!.GetComponents<BoxCollider>();
        Assert.True(boxes.Count >= 2);
        Assert.Equal(PhoneCaseShape.Standard.Height, boxes[^1].Size.Y, 2);
    }

    [Fact]
    public void The_pre_cleaning_picture_keeps_the_camera_where_it_stands_at_size_one_point_two()
    {
        using var stage = new ResultStage();
        var (shot, camera) = PhotoCamera(stage);
        var pose = (camera.Transform.Position, camera.Transform.Parent);

        var photo = shot.CaptureCameras_preClean(camera);

        Assert.Equal(1.2f, camera.OrthographicSize);
        Assert.Equal(pose, (camera.Transform.Position, camera.Transform.Parent));
        Assert.Equal(512, photo.Width);
    }

    [Fact]
    public void A_pop_it_case_is_framed_by_its_first_painted_piece()
    {
        using var stage = new ResultStage(day: 3);
        stage.Phones.Phone_Glue!.SetActive(false);
        // With the glue model gone, the painted piece is the only model left to frame. The
        // renderer list follows PrepareType as well: one entry for PopIt, none for Spray, though
        // the piece is still there.
        EngineObject.DestroyImmediate(stage.Phones.Phone_Glue);
        var piece = SceneObject.Create("popit", stage.Phones.PhoneRoot_Phone);
        piece.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(new Vector3(0.6f, 1.2f, 0.1f));
        piece.AddComponent<MeshRenderer>();
        StepPopItBase.GetInstance().popItPaint.Add(piece);
        stage.Mission.PrepareType = PrepareType.PopIt;

        Assert.Same(piece, PhoneScreenShot.GetCaseModel());
        Assert.Single(PhoneBorderHelper.GetAllMeshRenderer());
        stage.Mission.PrepareType = PrepareType.Spray;
        Assert.Empty(PhoneBorderHelper.GetAllMeshRenderer());
    }
}
