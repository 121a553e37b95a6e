return GoingLive.Playtest.SheetCommand.Run(args[1..]);
