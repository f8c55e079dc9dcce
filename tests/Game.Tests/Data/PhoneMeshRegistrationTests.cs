using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// Every order reads the phone configuration again. What it built the first time (case meshes and the
/// acrylic coat's shape templates) must serve every later order: a template built anew is left behind
/// in the holding area, and a long session grew by a set of them an order.
/// </summary>
[Collection("Game")]
public sealed class PhoneMeshRegistrationTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Fact]
    public void Reading_the_phones_again_hands_out_the_same_meshes_and_shape_templates_and_leaves_the_holding_area_as_it_was()
    {
        var first = new LocalPhoneData();
        first.InitAllPhone();
        var held = HoldingObjects();
        Assert.True(first.PaintPhoneDatas.Count > 1);

        for (var order = 0; order < 3; order++)
        {
            var again = new LocalPhoneData();
            again.InitAllPhone();
            Assert.Equal(held, HoldingObjects());
            for (var i = 0; i < first.PaintPhoneDatas.Count; i++)
            {
                var (was, now) = (first.PaintPhoneDatas[i], again.PaintPhoneDatas[i]);
                Assert.NotNull(now.Mesh);
                Assert.Same(was.Mesh, now.Mesh);
                Assert.Same(was.MeshStart, now.MeshStart);
                Assert.NotNull(now.EndMeshFilter);
                Assert.Same(was.StartMeshFilter, now.StartMeshFilter);
                Assert.Same(was.MidleMeshFilter, now.MidleMeshFilter);
                Assert.Same(was.EndMeshFilter, now.EndMeshFilter);
            }
        }
    }

    [Fact]
    public void A_phone_whose_measures_changed_gets_its_case_and_coat_built_from_the_new_measures()
    {
        var config = new PhoneAssetConfig { MeshsPath = "TestMeshes", AcrylicPath = "TestAcrylic" };
        var phone = new PhoneConfig
        {
            PhoneMesh = "case_test", AcrylicMeshfillterEnd = "coat_test_end",
            CaseWidth = 0.76f, CaseHeight = 1.56f, CaseDepth = 0.12f, CornerRadius = 0.13f,
            CameraX = -0.17f, CameraY = 0.56f, CameraWidth = 0.3f, CameraHeight = 0.3f, CameraRadius = 0.07f,
        };
        config.PhoneConfigs.Add(phone);
        config.RegisterCaseMeshes();
        var narrow = (Case: Resources.Load<Mesh>("TestMeshes/case_test")!, Coat: Coat());
        config.RegisterCaseMeshes();
        Assert.Same(narrow.Case, Resources.Load<Mesh>("TestMeshes/case_test"));
        Assert.Same(narrow.Coat, Coat());

        phone.CaseWidth = 0.9f;
        config.RegisterCaseMeshes();
        var wide = (Case: Resources.Load<Mesh>("TestMeshes/case_test")!, Coat: Coat());

        Assert.NotSame(narrow.Case, wide.Case);
        Assert.True(wide.Case.Bounds.Size.X > narrow.Case.Bounds.Size.X + 0.1f);
        Assert.True(wide.Coat.Bounds.Size.X > narrow.Coat.Bounds.Size.X + 0.1f);

        static Mesh Coat() => Resources.Load<SceneObject>("TestAcrylic/coat_test_end")!.GetComponent<MeshFilter>()!.SharedMesh!;
    }

    /// <summary>Objects in the holding area, each with its children: templates and what they hold.</summary>
    static int HoldingObjects() => Scenes.Holding.Roots.Sum(r => r.GetComponentsInChildren<Transform>(includeInactive: true).Count);
}
