namespace Stonewake.Playtest;

/// <summary>What "check" asks of one area of the content, in an empty world with the content installed.</summary>
public interface ICheck
{
    void Run(Report report);
}
