/*
 * Runs the booted game with one skin switch on and checks that the skin offer holds up the flow.
 * The test method boots a Workshop, wraps the current DataLinks.Remote in OneSwitchOn and hands
 * over to Play, which resets the scene, waits for the panel and closes it. The wrapper is made
 * after Boot, so it passes other questions on to the switches in place by then, and the finally
 * block puts those back even when an assertion fails.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow2;

namespace CaseStudio.Game.Tests.Skins;

[Collection("Game")]
public sealed class PopSkinAfterOrderTests
{
    [Theory]
    [InlineData("skin_new_choices_coin")]
    [InlineData("skin_new_choices_RV")]
    public void With_a_switch_on_the_offer_comes_after_the_order_and_the_next_customer_only_once_it_closes(string feature)
    {
        using var shop = new Workshop(day: 2, small: 1);
        GameSettingPrefs.NoAds = true;
        shop.Boot();
        var remote = DataLinks.Remote;
        DataLinks.Remote = new OneSwitchOn(feature, remote);
        try
        {
            Play(shop);
        }
        finally
        {
            DataLinks.Remote = remote;
        }
    }

    static void Play(Workshop shop)
    {
        var manager = GameSceneManager.Instance!;

        manager.ResetScene();
        Assert.True(shop.Game.Until(() => Runtime.FindObjectOfType<PopSkinPanelControl>() != null, 15f), "no skin offer came");
        // Three more seconds give a flow that ignores the open panel time to reach ClearMemory, so
        // its absence means something.
        shop.Host.Seconds(3f);
        Assert.DoesNotContain(MLStringDefine.ClearMemory, shop.Game.Visited);
        var panel = Runtime.FindObjectOfType<PopSkinPanelControl>()!;
        Assert.Equal(3, panel.m_PopSkin.Count);

        PopupTap(shop, panel.m_CloseBtn);
        // Visited keeps repeats, so a second PhoneScene entry marks the next customer.
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 20f), "the flow did not go on");
        Assert.Equal(1, shop.Game.Visited.Count(s => s == MLStringDefine.ClearMemory));
        Assert.Equal(1, shop.AlbumCount);
    }

    /// <summary>The game's remote configuration with one more feature switched on.</summary>
    sealed class OneSwitchOn(string feature, IRemoteSwitches? inner) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => featureId == feature || (inner?.IsFeatureEnabled(featureId) ?? false);
        public int GetInt(string key, int defaultVal) => inner?.GetInt(key, defaultVal) ?? defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => inner?.SetFeatureState(featureId, enabled);
    }

    static void PopupTap(Workshop shop, CaseStudio.Engine.UI.Button? button)
    {
        Rules.PopupScene.Tap(shop.Host, button);
        shop.Host.Frame();
    }
}
