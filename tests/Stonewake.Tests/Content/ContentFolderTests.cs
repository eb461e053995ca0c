/*
 * Checks how ContentFolder turns YAML files into typed records: how a file is laid over the one it
 * inherits from, and how mistakes are reported. Each test writes its files with Write into a
 * temporary folder of its own, loads one as the private Monster record, and compares the values or
 * the exception. Dispose deletes the folder afterwards.
 */
using Stonewake.Content;

namespace Stonewake.Tests;

public sealed class ContentFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    /// <summary>
    /// Written in the files as one-hand and two-hands.
    /// </summary>
    private enum Grip { OneHand, TwoHands }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AFileIsLaidOverItsFamily()
    {
        Write("monsters/families/zombie", """
            health: 10
            tint: "#ff000080"
            wear: [rags]
            attacks:
              chop: { reach: 2, grip: two-hands, step: [0, 0, 1.5] }
              bite: { reach: 1 }
            """);
        // Shows each way to change what is inherited: wear+ adds to the list, chop replaces only
        // its reach, the tilde removes bite, and lunge starts from this file's own chop.
        Write("monsters/farmer", """
            inherits: zombie
            wear+: [hat]
            attacks:
              chop: { reach: 3 }
              bite: ~
              lunge: { inherits: chop, grip: one-hand }
            """);

        var folder = new ContentFolder(root);
        var farmer = folder.Load<Monster>("monsters/farmer");

        // The family in the subfolder is not listed.
        Assert.Equal(["farmer"], folder.List("monsters"));
        // The last two digits of the colour are its alpha: 80 in hexadecimal is 128 of 255.
        Assert.Equal((10, new Colour(1, 0, 0, 128 / 255f)), (farmer.Health, farmer.Tint));
        Assert.Equal(["chop", "lunge"], farmer.Attacks.Keys);
        Assert.Equal(new Attack(3, Grip.TwoHands, new Vector3(0, 0, 1.5f)), farmer.Attacks["chop"]);
        // Reach 3 and the step of 1.5 come from the merged chop, so the overlay is done before
        // lunge inherits.
        Assert.Equal(farmer.Attacks["chop"] with { Grip = Grip.OneHand }, farmer.Attacks["lunge"]);
        // Each reference remembers the file and line it was written on, even after two lists are
        // joined.
        Assert.Equal(
            ["rags content/monsters/families/zombie.yaml:3", "hat content/monsters/farmer.yaml:2"],
            farmer.Wear.Select(garment => $"{garment} {garment.Source}"));
    }

    /// <summary>
    /// Unquoted, #ff0000 is a YAML comment, which is why that case reports a missing value and not
    /// a bad colour. The last case expects only the line number, as the rest of the message is left
    /// open.
    /// </summary>
    [Theory]
    [InlineData("health: 1\nhelth: 2", "2: unknown key 'helth'")]
    [InlineData("wear: []", "1: 'health' is missing")]
    [InlineData("health: 1\nattacks:\n  chop: { grip: one-hand }", "3: 'reach' is missing")]
    [InlineData("health: 1.5", "1: expected a whole number")]
    [InlineData("health: 1\nhealth: 2", "2: 'health' is here twice")]
    [InlineData("health: 1\ntint: #ff0000", "2: a value is missing")]
    [InlineData("health: 1\ntint: red", "2: expected a colour")]
    [InlineData("health: 1\nattacks: { a: { reach: NaN } }", "2: expected a number")]
    [InlineData("health: 1\nattacks: { a: { reach: 1, grip: 1 } }", "2: expected one of one-hand, two-hands")]
    [InlineData("health: 1\nattacks: { a: { reach: 1, step: [1, 2] } }", "2: expected a list of 3 numbers")]
    [InlineData("health: 1\nattacks: { a: { inherits: a } }", "2: 'a' inherits from itself")]
    [InlineData("health: 1\ninherits: nobody", "2: there is no 'nobody'")]
    [InlineData("health: 1\nwear: [a, b}", "2: ")]
    public void AMistakeNamesItsFileAndLine(string text, string expected)
    {
        Write("bad", text);
        var mistake = Assert.Throws<ContentException>(() => new ContentFolder(root).Load<Monster>("bad"));
        Assert.StartsWith($"content/bad.yaml:{expected}", mistake.Message);
    }

    [Fact]
    public void FilesCannotInheritInACircle()
    {
        Write("hen", "inherits: egg");
        Write("egg", "inherits: hen");
        Assert.Throws<ContentException>(() => new ContentFolder(root).Load<Monster>("hen"));
    }

    private void Write(string path, string text)
    {
        string file = Path.Combine(root, $"{path}.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Reach has no default, so leaving it out is a mistake; grip and step may be omitted.
    /// </summary>
    private sealed record Attack(float Reach, Grip Grip = Grip.OneHand, Vector3 Step = default);

    private sealed record Monster
    {
        public required int Health { get; init; }

        public Colour? Tint { get; init; }

        public IReadOnlyList<Reference> Wear { get; init; } = [];

        public Dictionary<string, Attack> Attacks { get; init; } = [];
    }
}
