using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Stonewake.Game;

/// <summary>Reads a stage table: nights of rounds of timed spawn entries, in XML.</summary>
public static class StageTableReader
{
    private delegate bool Parser<T>(string text, out T value);

    /// <exception cref="InvalidDataException">Any part of the table is malformed; the message says which.</exception>
    public static IntStageElementDic Read(string xml)
    {
        var table = new IntStageElementDic();
        Fill(table, ParseDocument(xml));
        return table;
    }

    /// <summary>
    /// Reads as the game does: a bad name or attribute stops the reading there, and all that came before it is
    /// kept. The fault, if any, says where it broke.
    /// </summary>
    public static IntStageElementDic ReadUpToFault(string xml, out InvalidDataException? fault)
    {
        var table = new IntStageElementDic();
        try
        {
            Fill(table, ParseDocument(xml));
            fault = null;
        }
        catch (InvalidDataException stop)
        {
            fault = stop;
        }

        return table;
    }

    private static void Fill(IntStageElementDic table, XElement root)
    {
        foreach (XElement night in root.Elements())
        {
            int nightNo = NumberOf(night, "Stage", place: "Root");
            foreach (XElement round in night.Elements())
            {
                int roundNo = NumberOf(round, "Round", place: $"night {nightNo}");
                foreach (XElement entry in round.Elements())
                {
                    // Read before the round is opened, so that a bad first entry leaves no empty round behind.
                    RoundData data = ReadEntry(entry, $"night {nightNo}, round {roundNo}");
                    table.OpenRound(nightNo, roundNo).Add(data);
                }
            }
        }
    }

    /// <summary>The comments ahead of the table, where its designer sets down the idea of each night.</summary>
    public static string[] ReadNotes(string xml) =>
        [.. ParseDocument(xml).NodesBeforeSelf().OfType<XComment>().Select(comment => comment.Value)];

    private static XElement ParseDocument(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            return XDocument.Load(reader).Root!;
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static int NumberOf(XElement element, string prefix, string place) =>
        TryInteger(element.Name.LocalName.Replace(prefix, "", StringComparison.Ordinal), out int number)
            ? number
            : throw new InvalidDataException($"{place}: \"{element.Name}\" is not \"{prefix}\" and a number");

    private static RoundData ReadEntry(XElement entry, string place)
    {
        return new RoundData
        {
            time = Value<int>("time", TryInteger),
            angle = Value<float>("angle", TryDecimal),
            monName = Text("monName"),
            pos = new Vector2(Value<float>("posX", TryDecimal), Value<float>("posY", TryDecimal)),
            monType = Value<int>("monType", TryInteger, absent: "1"),
            monLevel = Value<int>("monLevel", TryInteger, absent: "1"),
            bossCheck = Value<bool>("boss", bool.TryParse, absent: "False"),
        };

        string Text(string name, string? absent = null) => entry.Attribute(name)?.Value ?? absent
            ?? throw new InvalidDataException($"{place}: the attribute \"{name}\" is missing");

        T Value<T>(string name, Parser<T> parse, string? absent = null) => parse(Text(name, absent), out T value)
            ? value
            : throw new InvalidDataException($"{place}: the attribute \"{name}\" cannot be \"{Text(name)}\"");
    }

    private static bool TryInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static bool TryDecimal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
