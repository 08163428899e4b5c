using RoomNine.Content;
using RoomNine.Desktop;
using RoomNine.Services;

return Launcher.Run(
    args,
    (scene, dataFolder) =>
        GameScene.Build(scene, LocalServices.Open(new DiskFolder(dataFolder), TimeProvider.System, scene.Log)),
    // What the scene is built from is made in the background while the window opens.
    () =>
    {
        GameScene.Prepare();
        LocalServices.Prepare();
    });
