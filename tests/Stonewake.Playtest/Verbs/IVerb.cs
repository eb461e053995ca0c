using System.CommandLine;

namespace Stonewake.Playtest;

/// <summary>One thing that this program can do. Its command's action goes through <see cref="Report.Run"/>.</summary>
public interface IVerb
{
    Command Describe();
}
