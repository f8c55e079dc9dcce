/*
 * Pins down the value rules of the property wrappers: an optional property that can be switched
 * off, and an alternative property that holds one of two sides. The tests build the properties
 * directly and check reading, writing, equality, text form and the methods that throw when a side
 * or value is not in use.
 */
namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class PellPropertyTests : CoreTest
{
    [Fact]
    public void A_switched_off_property_reads_its_default_and_loses_writes_silently()
    {
        var scale = new PellOptionalFloatProperty(1.1f);
        Assert.Equal(1.1f, scale.Value);
        scale.Used = false;
        Assert.Equal(0f, scale.Value);
        Assert.Equal("[PellOptionalProperty: Used=False, Value=0]", scale.ToString());

        var count = new PellOptionalIntProperty();
        // The property starts switched off, so this write is lost; switching it on afterwards
        // reveals 0 and not 5.
        count.Value = 5;
        count.Used = true;
        Assert.Equal(0, count.Value);
        Assert.Empty(Logged);
        Assert.Throws<FieldAccessException>(() => new PellOptionalIntProperty().ThrowExceptionIfDisabled());
    }

    [Fact]
    public void Switched_off_properties_are_equal_whatever_they_hold()
    {
        var a = new PellOptionalIntProperty(1) { Used = false };
        var b = new PellOptionalIntProperty(2) { Used = false };
        Assert.True(a.ValueIsEquals(b));
        Assert.True(PellOptionalProperty<int>.ValueIsEquals(null, null));
        // Null equals only null; a switched-off property is still an object and does not count as
        // missing.
        Assert.False(PellOptionalProperty<int>.ValueIsEquals(null, a));
        // NaN counts as equal to itself here, which the == operator on floats would deny.
        Assert.True(new PellOptionalFloatProperty(float.NaN).ValueIsEquals(new PellOptionalFloatProperty(float.NaN)));
    }

    [Fact]
    public void A_button_identity_reads_the_default_of_the_side_not_in_use()
    {
        var keyed = new PellUIButtonIDProperty("shop");
        var none = new PellUIButtonIDProperty(PellUIButtonID.None);
        // Different sides in use make two identities unequal; the same side with the same key
        // makes them equal, as checked below.
        Assert.False(keyed.ValueIsEquals(none));
        Assert.Equal(PellUIButtonID.None, keyed.First);
        Assert.Null(none.Second);
        Assert.Equal("[PellAlternativeProperty: FirstUsed=False, Second=shop]", keyed.ToString());
        Assert.True(new PellUIButtonIDProperty("shop").ValueIsEquals(keyed));
        // Passing true asks about the first side, which is unused because this identity was built
        // from a string.
        Assert.Throws<FieldAccessException>(() => keyed.ThrowExceptionIfUnused(true));
    }

    [Fact]
    public void The_tap_sound_defaults_to_the_click_while_the_identity_defaults_to_none()
    {
        Assert.Equal((true, PellAudioID.Button_Click_01), (new PellUIButtonAudioProperty().FirstUsed, new PellUIButtonAudioProperty().First));
        Assert.Equal(PellUIButtonID.None, new PellUIButtonIDProperty().First);
    }
}
