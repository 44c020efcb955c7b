using Orvanta.Tools;

var root = new RootCommand("Tools for Orvanta's developers. Each exits non-zero on a finding.");
foreach (var tool in Discovery.All<IToolCommand>())
    root.Add(tool.Create());
return root.Parse(args).Invoke();
