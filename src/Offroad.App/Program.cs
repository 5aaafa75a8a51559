using System.CommandLine;
using Offroad.App;

var options = new ProgramOptions();
var root = new RootCommand("Offroad: a 3D off-road driving game.");
options.AddTo(root);
root.SetAction(parse => GameLauncher.Run(options.Read(parse)));
return root.Parse(args).Invoke();
