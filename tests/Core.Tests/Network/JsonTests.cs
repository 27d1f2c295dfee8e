/*
 * Pins down how the client's JSON classes read and write. Reading is lenient about structure,
 * since a path that leads nowhere gives an empty node, but strict about numbers and booleans,
 * which throw when the value is absent or of another type. Writing is compared character by
 * character.
 */
using System.Text.Json;
using Core.Network;

namespace Vyx.Core.Tests;

public sealed class JsonTests
{
    private readonly JsonNode mNode = JsonNode.Parse(
        """{"big":4294967301,"half":0.5,"digits":"12","name":"剣","none":null,"rows":[{"on":true},{"on":false}]}""");

    [Fact]
    public void ValuesAreReadByTheirType()
    {
        // The number is 2^32 + 5, so Int keeps the low 32 bits, which are 5, and does not throw.
        Assert.Equal((4294967301, 5), (mNode["big"].Long, mNode["big"].Int));
        Assert.Equal("剣", mNode["name"].String);
        Assert.Equal([true, false], mNode["rows"].Select(row => row["on"].Bool));
        Assert.Equal((2, false), (mNode["rows"].Count, mNode["rows"][1]["on"].Bool));
    }

    [Fact]
    public void WhatIsNotThereIsTheEmptyNode()
    {
        // In turn: a missing member followed further, an explicit null, an index past the end, a
        // negative index, a name on an array and an index on an object.
        JsonNode[] absent =
            [mNode["no"]["such"][0], mNode["none"], mNode["rows"][2], mNode["rows"][-1], mNode["rows"]["on"], mNode[0]];

        Assert.All(absent, Assert.Empty);
        Assert.All(absent, node => Assert.Equal((true, null, ""), (node.IsEmpty, node.String, node.Text)));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("none")]
    [InlineData("half")]
    [InlineData("digits")]
    public void ANumberOrABooleanMustBeThere(string member)
    {
        // The message has to name the member, so that a bad response can be traced.
        Assert.Contains(member, Assert.Throws<JsonException>(() => mNode[member].Int).Message);
        Assert.Throws<JsonException>(() => mNode[member].Bool);
    }

    /// <summary>
    /// Members keep the order given, z before a. Characters beyond ASCII become lowercase escapes,
    /// the emoji as a surrogate pair, while the slash and the HTML characters stay as they are.
    /// </summary>
    [Fact]
    public void BodiesAreCompactOrderedAscii() => Assert.Equal(
        """{"z":-7,"a":true,"text":"\"\\\b\f\n\r\t\u0001\u007f</&'>\u00e9\u5263\ud83d\ude00"}""",
        JsonWriter.Object(("z", -7), ("a", true), ("text", "\"\\\b\f\n\r\t\u0001\u007f</&'>é剣😀")));
}
