using Stonewake.Content;
using Stonewake.Desktop;

GameContent.Install();
GameContent.WorkAhead();
return GameHost.Run("Stonewake", () => World.LoadScene(0), RefusalScreen.Show);
