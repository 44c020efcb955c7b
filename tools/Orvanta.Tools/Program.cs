using Orvanta.Tools;

// The floor of the launch time must not pay for finding the commands.
if (args is [BareWindow.Argument])
    return BareWindow.Show();

var root = new RootCommand("Tools for Orvanta's developers. Each exits non-zero on a finding.");
foreach (var tool in Discovery.All<IToolCommand>())
    root.Add(tool.Create());
return root.Parse(args).Invoke();
