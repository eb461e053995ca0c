using Stonewake.Content;
using Stonewake.Desktop;
using Stonewake.Tools;

// The host prints only warnings and errors. A developer wants the rest of the log as well.
Log.Written += (level, message) =>
{
    if (level == LogLevel.Info) Console.WriteLine(message);
};

GameContent.Install();
return new Launcher((title, begin) => GameHost.Run(title, begin, RefusalScreen.Show)).Run(args);
