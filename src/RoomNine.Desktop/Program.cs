using RoomNine.Desktop;

return Launcher.Run(args, (scene, dataFolder) => scene.Root.Add(new Camera()));
