using Stonewake.Content;
using Stonewake.Desktop;

if (Environment.GetEnvironmentVariable(GameHost.BareWindowVariable) == "1") return GameHost.RunBare("Stonewake");

// Opening the window keeps this thread waiting on the display, so the content is registered meanwhile.
Task content = Task.Run(() =>
{
    GameContent.Install();
    GameContent.WorkAhead();
});
return GameHost.Run(
    "Stonewake",
    () =>
    {
        content.GetAwaiter().GetResult();
        World.LoadScene(0);
    },
    refusal =>
    {
        content.GetAwaiter().GetResult();
        RefusalScreen.Show(refusal);
    });
