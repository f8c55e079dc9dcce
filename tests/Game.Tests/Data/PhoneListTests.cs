/*
 * Checks the order in which phones are listed and that the paint data follows it. The selection
 * feature and the day must be set before InitAllPhone, which builds the lists from them.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class PhoneListTests : IDisposable
{
    readonly DataTestEnvironment _env = new();

    public void Dispose() => _env.Dispose();

    [Theory]
    [InlineData(false, 5, false)]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, true)]
    public void Phones_are_listed_by_their_old_order_unless_phone_selection_is_on_from_day_three(bool selection, int day, bool byTest)
    {
        if (selection)
        {
            // The feature is supplied by a live component in the scene; without one, the old order
            // applies.
            var controller = new SceneObject("remote").AddComponent<PivraRemoteConfigController>();
            controller.remoteConfigFile = new PivraRemoteConfig { configurableFeatures = [new("select_phone_case", true)] };
        }
        GameSettingPrefs.ShowDay = day;

        var phones = new LocalPhoneData();
        phones.InitAllPhone();

        var keys = LocalPhoneData.PhoneList.Select(p => byTest ? p.ABTestIndex : p.OldIndex).ToList();
        // Comparing the keys with their sorted copy proves ascending order without naming any
        // phone, and equal keys pass.
        Assert.Equal(keys.Order(), keys);
        Assert.Equal(LocalPhoneData.PhoneList.Count, phones.PaintPhoneDatas.Count);
        Assert.Equal(LocalPhoneData.PhoneList.Select(p => p.PhoneIconPath), phones.PaintPhoneDatas.Select(p => p.Sprite));
    }
}
