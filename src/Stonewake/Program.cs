using Stonewake.Content;
using Stonewake.Desktop;

if (Environment.GetEnvironmentVariable(GameHost.BareWindowVariable) == "1") return GameHost.RunBare("Stonewake");

GameContent.Install();
GameContent.WorkAhead();
return GameHost.Run("Stonewake", () => World.LoadScene(0), RefusalScreen.Show);
