/*
 * Pins how StageTableReader turns stage XML into nights, rounds and spawn entries, and how it
 * refuses bad input. One test reads a sound table that names the same night twice. The other
 * breaks a sound table in one place per case and sends it through Read, which throws, and
 * ReadUpToFault, which returns what it had and hands the fault out.
 */
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class StageTableTests
{
    private const string Entry = """<Field time="0" angle="0" monName="a" posX="0" posY="0" />""";

    [Fact]
    public void RepeatedNightsAreMergedAndOptionalAttributesHaveDefaults()
    {
        IntStageElementDic table = StageTableReader.Read($"""
            <Root>
              <Stage3><Round5>{Entry}</Round5></Stage3>
              <Stage3><Round1>
                <Any time="+7" angle="1.5e2" monName="b" posX="-1.5" posY="2" monType="2" monLevel="3" boss="TRUE" />
              </Round1></Stage3>
            </Root>
            """);

        // Single fails on a second night, so it proves that both Stage3 blocks became one; rounds
        // 5 and 1 then show that neither block replaced the other.
        IntRoundElementDic rounds = Assert.Single(table).Value.roundElementDic;
        RoundData plain = Assert.Single(rounds[5].dataList), full = Assert.Single(rounds[1].dataList);
        Assert.Equal((1, 1, false), (plain.monType, plain.monLevel, plain.bossCheck));
        Assert.Equal((7, 150f, "b", new Vector2(-1.5f, 2)), (full.time, full.angle, full.monName, full.pos));
        Assert.Equal((2, 3, true), (full.monType, full.monLevel, full.bossCheck));
    }

    [Theory]
    [InlineData("time=\"0\"", "time=\"1.5\"", "night 4, round 2: the attribute \"time\"")]
    [InlineData("angle=\"0\"", "angle=\"NaN\"", "night 4, round 2: the attribute \"angle\"")]
    [InlineData("monName=\"a\"", "", "night 4, round 2: the attribute \"monName\" is missing")]
    [InlineData("posY=\"0\"", "posY=\"0\" boss=\"yes\"", "night 4, round 2: the attribute \"boss\"")]
    [InlineData("Round2", "RoundTwo", "night 4: \"RoundTwo\"")]
    [InlineData("</Root>", "", "Root")]
    [InlineData("<Root>", "<!DOCTYPE Root [<!ENTITY e \"x\">]><Root>", "DTD")]
    public void AMalformedTableIsRefusedWithItsPlace(string sound, string broken, string message)
    {
        // Replace changes each match and does nothing without one, so the sound text must match
        // exactly. Round2 becomes RoundTwo in both tags, which keeps the XML well formed.
        string xml = $"<Root><Stage4><Round2>{Entry}</Round2></Stage4></Root>".Replace(sound, broken);
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => StageTableReader.Read(xml)).Message);

        // The game's own reading keeps what came before the fault: here nothing, not even an empty round.
        Assert.Empty(StageTableReader.ReadUpToFault(xml, out InvalidDataException? fault));
        Assert.Contains(message, fault!.Message);
    }
}
