/*
 * Gathers the discovered verbs as subcommands and exits with the invoked one's result.
 */
using System.CommandLine;
using Stonewake.Playtest;

var root = new RootCommand("Scripted players, picture sheets and content checks for Stonewake.");
foreach (IVerb verb in Discovery.All<IVerb>()) root.Subcommands.Add(verb.Describe());
return root.Parse(args).Invoke();
