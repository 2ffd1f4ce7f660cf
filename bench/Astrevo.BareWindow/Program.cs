using Astrevo.Bench;

// Usage: Astrevo.BareWindow W H FRAMES [picture]
return BareWindow.Run(int.Parse(args[0]), int.Parse(args[1]), int.Parse(args[2]), args.Length > 3 && args[3] == "picture");
