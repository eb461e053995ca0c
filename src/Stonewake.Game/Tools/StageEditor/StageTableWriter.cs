/*
 * Turns the table into one XML text, notes first as comments, with numbers in the element names:
 * round 3 of night 2 becomes Root/Stage2/Round3. Nights go out ascending, rounds and entries as
 * the table holds them.
 */
using System.Xml.Linq;

namespace Stonewake.Game;

/// <summary>Writes a stage table as <see cref="StageTableReader"/> reads it.</summary>
public static class StageTableWriter
{
    public static string Write(IntStageElementDic table, IEnumerable<string> notes)
    {
        var document = new XDocument(
            new XDeclaration("1.0", "UTF-8", standalone: null),
            notes.Select(note => new XComment(note)),
            new XElement("Root", table.Keys.Order().Select(night => Night(night, table[night]))));
        // XDocument's ToString leaves out the declaration, so it is put in front by hand.
        return document.Declaration + Environment.NewLine + document + Environment.NewLine;
    }

    private static XElement Night(int number, StageElement night) => new(
        "Stage" + WholeNumber.Write(number),
        night.roundElementDic.Select(round =>
            new XElement("Round" + WholeNumber.Write(round.Key), round.Value.dataList.Select(Entry))));

    /// <summary>
    /// XAttribute formats numbers alike under every culture, but would write a bool in lower case.
    /// </summary>
    private static XElement Entry(RoundData entry) => new(
        "Field",
        new XAttribute("time", entry.time),
        new XAttribute("angle", entry.angle),
        new XAttribute("monName", entry.monName),
        new XAttribute("posX", entry.pos.X),
        new XAttribute("posY", entry.pos.Y),
        new XAttribute("monType", entry.monType),
        new XAttribute("monLevel", entry.monLevel),
        new XAttribute("boss", entry.bossCheck ? "True" : "False"));
}
