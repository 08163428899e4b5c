using RoomNine.Content;
using RoomNine.Desktop;
using RoomNine.Services;

TownScenery.Prepare();
return Launcher.Run(args, (scene, dataFolder) =>
    GameScene.Build(scene, LocalServices.Open(new DiskFolder(dataFolder), TimeProvider.System, scene.Log)));
