/*
 * Walks the phones in the goods table and loads each one's reveal picture by its key, so a phone
 * added without artwork fails here.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class PhoneUnlockPictureTests
{
    [Fact]
    public void Every_phone_the_goods_table_unlocks_has_a_picture_for_its_reveal()
    {
        using var game = new GameHost();
        var items = new SceneObject("ItemManager").AddComponent<ItemManager>();
        items.Initialized();

        Assert.NotEmpty(items.GoodGldData.Phone);
        foreach (var phone in items.GoodGldData.Phone.Keys)
        {
            var sprite = Resources.Load<Sprite>(LockPanelTools.PhoneUI + phone);
            Assert.NotNull(sprite);
            // A loaded sprite can itself be a labelled placeholder, so being non-null is not
            // enough.
            Assert.True(sprite.PlaceholderLabel == null, $"the phone '{phone}' is revealed as a placeholder");
        }
    }
}
