using Stonewake.Content;
using Stonewake.Desktop;

return GameHost.Run("Stonewake", () =>
{
    GameContent.Install();
    World.LoadScene(0);
});
