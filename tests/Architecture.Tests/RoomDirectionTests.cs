using ArchUnitNET.Domain;
using ArchUnitNET.Loader;

namespace CaseStudio.ArchitectureTests;

/// <summary>The game's rooms depend one way: core, data, the stage, the feature rooms, flow; art is drawings only.</summary>
public sealed class RoomDirectionTests
{
    static readonly ArchUnitNET.Domain.Architecture Game = new ArchLoader().LoadAssemblies(typeof(CaseStudio.Game.Flow.GameSceneManager).Assembly).Build();

    /// <summary>Each use of a type of another room, as (room, type, room used, type used).</summary>
    static IEnumerable<(string From, string FromType, string To, string ToType)> CrossRoomUses()
    {
        foreach (var type in Game.Types)
        {
            if (Rooms.Of(type) is not { } from) continue;
            foreach (var dependency in type.Dependencies)
            {
                var target = dependency.Target;
                if (!Game.Types.Contains(target) || Rooms.Of(target) is not { } to || to == from) continue;
                yield return (from, Outer(type), to, Outer(target));
            }
        }
    }

    /// <summary>Each use of a room a type may not use.</summary>
    static IEnumerable<(string From, string FromType, string To, string ToType)> WrongWayUses() =>
        CrossRoomUses().Where(u => !Rooms.MayUse(u.From, u.To));

    /// <summary>The listed exceptions no wrong-way use needs any more, as "Type -> Room".</summary>
    static List<string> Stale(IEnumerable<(string Type, string Room)> exceptions)
    {
        var used = WrongWayUses().Select(u => (u.FromType, u.To)).ToHashSet();
        return exceptions.Where(e => !used.Contains((e.Type, e.Room))).Select(e => $"{e.Type} -> {e.Room}").ToList();
    }

    /// <summary>A nested or generated type is counted as the type it sits in.</summary>
    static string Outer(IType type)
    {
        var name = type.FullName[(type.Namespace.FullName.Length > 0 ? type.Namespace.FullName.Length + 1 : 0)..];
        var cut = name.IndexOfAny(['+', '`', '<']);
        return cut > 0 ? name[..cut] : name;
    }

    [Fact]
    public void No_room_uses_a_room_above_or_beside_it_beyond_the_listed_exceptions()
    {
        var wrong = WrongWayUses()
            .Where(u => !RoomExceptions.Allows(u.FromType, u.To))
            .Select(u => $"{u.From}.{u.FromType} -> {u.To}.{u.ToType}")
            .Distinct().Order().ToList();
        Assert.True(wrong.Count == 0, "uses against the rooms' direction:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void Every_listed_exception_is_still_needed()
    {
        var stale = Stale(RoomExceptions.All);
        Assert.True(stale.Count == 0, "exceptions no longer needed (remove them):\n" + string.Join("\n", stale));
    }

    [Fact]
    public void An_exception_that_no_use_needs_is_reported_stale() =>
        Assert.Equal(["StepGlue -> SideModes"], Stale([("StepGlue", "SideModes")]));

    /// <summary>With no exception left, a scan that saw nothing would pass too: it must see the uses the rooms rely on.</summary>
    [Theory]
    [InlineData("Crafting", "StepGlue", "Stage", "IOrderStep")]
    [InlineData("Crafting", "StepGlue", "Data", "GameSettingPrefs")]
    [InlineData("AirPod", "AirPod_StepPaint", "Stage", "ISprayRow")]
    [InlineData("Results", "ResultPanel", "Stage", "OrderStage")]
    [InlineData("Flow", "GameComposition", "Results", "ResultScene")]
    [InlineData("Flow", "GameComposition", "Painting", "PaintBridge")]
    public void The_scan_sees_the_allowed_uses_between_rooms(string from, string fromType, string to, string toType) =>
        Assert.Contains((from, fromType, to, toType), CrossRoomUses());

    [Theory]
    [InlineData(typeof(CaseStudio.Game.Flow.GameSceneManager), "Flow")]
    [InlineData(typeof(CaseStudio.Game.Stage.IOrderStep), "Stage")]
    [InlineData(typeof(CaseStudio.Game.Crafting.StepGlue), "Crafting")]
    [InlineData(typeof(CaseStudio.Game.Art.Palette), "Art")]
    [InlineData(typeof(ZB.Core.Singleton.GeneralSingleton<,>), "Core")]
    [InlineData(typeof(Quillat.QLPlugins.QLPRewardedAds), "Services")]
    public void Types_are_placed_in_the_room_of_their_folder(System.Type type, string room)
    {
        var found = Game.Types.Single(t => t.FullName == type.FullName);
        Assert.Equal(room, Rooms.Of(found));
    }

    [Theory]
    [InlineData("Crafting", "Flow", false)]
    [InlineData("Crafting", "Painting", false)]
    [InlineData("Core", "Data", false)]
    [InlineData("Art", "Data", false)]
    [InlineData("Flow", "Crafting", true)]
    [InlineData("Crafting", "Stage", true)]
    [InlineData("Stage", "Data", true)]
    [InlineData("Data", "Art", true)]
    public void The_directions_are_bottom_to_top(string from, string to, bool allowed) =>
        Assert.Equal(allowed, Rooms.MayUse(from, to));
}
