using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>The root that holds the options and the string table. A scene must list it first.</summary>
public static class ApplicationObject
{
    public static SceneObject Build()
    {
        var root = new SceneObject("TopSingleTone");
        SceneObject table = root.AddChild("Translation");
        var translation = table.Add(new Translation
        {
            translationData = table.Add(new TranslationData { m_lstStrData = StringTable.Records() }),
        });
        root.Add(new TopSingleTone { translationTable = translation });
        return root;
    }
}
