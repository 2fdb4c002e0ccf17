/*
 * Tests the small helpers that turn loose data into values: parsing, poses as text, arrays and
 * lists, deep copies and classes made by name. The shared rule is that unreadable input gives
 * zero, false, null or a default instead of an exception.
 */
namespace Duskwend.Tests;

public sealed class UtilTests
{
    [Fact]
    public void WhatCannotBeReadIsZero()
    {
        Assert.Equal([12, 0, 0, -3], new object?[] { " 12 ", "1.5", null, -3 }.Select(Util.ToInt));
        Assert.Equal([1.5f, 0, 0, 2], new object?[] { " 1.5", "1,5", "abc", 2 }.Select(Util.ToFloat));
        Assert.Equal([true, false, false], new object?[] { " TRUE ", "1", null }.Select(Util.ToBool));
        // Names match in any case, digits are read as the value, and empty text gives 0.
        Assert.Equal([GameModel.Hard, GameModel.Normal, 0, (GameModel)3],
            new object?[] { "hard", "1", "", 3 }.Select(Util.ToEnum<GameModel>));
        Assert.Equal(DateTime.MinValue, Util.ToDateTime("never"));
    }

    [Fact]
    public void APoseSurvivesItsTextForm()
    {
        // '#' parts the rows and '_' the cells. Missing cells are 0, so the text written back is
        // longer than the one read: three rows of four.
        var pose = Util.ToMatrix4x4("1_-2.5_3#4_5", '#', '_');

        Assert.Equal(new Vector3(1, -2.5f, 3), Util.ToPostion(pose));
        Assert.Equal(new Vector3(4, 5, 0), Util.ToRotation(pose));
        Assert.Equal("1_-2.5_3_0#4_5_0_0#0_0_0_0", Util.ToDataString(pose, '#', '_'));
        Assert.Equal(Quaternion.Identity, Util.ToQuaternion("", '_'));
    }

    [Fact]
    public void CollectionsWrapCompareAndCanGiveTheirLastElement()
    {
        using var run = new TestRun();
        char[] letters = ['a', 'b', 'c'];

        // With even draws, the chance that 50 of them miss one of three letters is about 5 in a
        // billion.
        Assert.Equal(letters, Enumerable.Range(0, 50).Select(_ => Util.Random(letters)).Distinct().Order());
        // The flag decides what happens at the ends: true wraps from 'c' to 'a', false stays where
        // it is.
        Assert.Equal("acca", string.Concat(
            Util.GetNext(letters, 'c', true), Util.GetNext(letters, 'c', false),
            Util.GetPrevious(letters, 'a', true), Util.GetPrevious(letters, 'a', false)));
        Assert.Equal("bca", new string(Tools.OffectArray(letters, -1)));
        // The result has three lists: what only the second has, what both have, and what only the
        // first has.
        Assert.Equal(["d", "bc", "a"], Tools.CompareList(letters, ['b', 'c', 'd']).Select(list => string.Concat(list)));
    }

    [Fact]
    public void ACopyIsDeepAndBytesCannotNameTheTypeToMake()
    {
        List<PlayerPetData> pets = [new() { petID = "2" }];
        var copy = Util.DeepCopy(pets)!.Single();
        pets[0].petID = "3";

        Assert.Equal("2", copy.petID);
        // The "$type" entry stays mere data; no Token is made from it.
        Assert.IsType<System.Text.Json.JsonElement>(
            Util.ToObject<object>("""{"$type":"Duskwend.Game.Token, Duskwend.Game"}"""u8.ToArray()));
    }

    [Theory]
    [InlineData("SceneLoad")]
    [InlineData("AdSDKIOS[]")]
    [InlineData("AdSDKIOS, Duskwend.Game")]
    [InlineData("Nobody")]
    public void DataCanNameOnlyClassesOfTheKindAskedFor(string name)
    {
        // The plain name works, so the nulls below come from the names and not from the base class
        // asked for.
        Assert.IsType<AdSDKIOS>(ClassByName.Create<AdSDKBase>("AdSDKIOS"));
        Assert.Null(ClassByName.Create<AdSDKBase>(name));
    }
}
