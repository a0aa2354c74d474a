namespace Featherbrain.Content.Templates;

/// <summary>The instant camera and the prints it makes.</summary>
public static class Photography
{
    private const int PhotoPixels = 160;
    private const float PictureSize = 0.078f;
    private const float LeftLyingSeconds = 45;

    public static readonly Template<PhotoCard> PhotoCard = new("PhotoCard", root =>
    {
        var model = root.AddModel(GadgetModels.Photo);
        var card = new PhotoCard { ItemID = ItemID.Camera, photoCard = AddPicture(model.Child("Picture")) };
        // Held up with its picture to the player.
        root.AddLoose(card, mass: 0.05f, grip: new Grip(Handle: (0, -0.05, 0), Turn: (0, 180, 0)));

        // Every photo prints a new one.
        root.Add(new TidiedAway(card, LeftLyingSeconds));
        return card;
    });

    public static readonly Template Camera = new("Camera", root =>
    {
        var model = root.AddModel(GadgetModels.Camera);
        var feed = new RenderTexture(PhotoPixels, PhotoPixels);
        var lens = model.Child("Lens").AddChild("Capture", active: false).Add(new Camera { TargetTexture = feed, FieldOfView = 55 });
        var slot = model.Child("Slot");
        var from = slot.AddChild("PhotoFrom", new Vector3(0, 0.02f, -0.05f), new Vector3(-90, 0, 0));
        var to = slot.AddChild("PhotoTo", new Vector3(0, 0.005f, 0.05f), new Vector3(-90, 0, 0));
        var camera = new PolaroidCamera
        {
            ItemID = ItemID.Camera,
            captureCamera = lens,
            previewRT = feed,
            photoCardPrefab = PhotoCard,
            photoCardFrom = from.Transform,
            photoCardTo = to.Transform,
        };
        root.AddAimed(camera, lens.Transform);

        // Added after the measuring: neither the print nor the flash is part of the camera's shape.
        camera.polaroidScreen = AddPicture(model.Child("Screen"), 0.085f);
        var print = slot.AddChild("Print", from.Transform.LocalPosition, from.Transform.LocalEuler);
        camera.photoCard = AddPicture(print.AddModel(GadgetModels.Photo).Child("Picture"));
        camera.photoTransform = print.Transform;
        camera.screenFade = root.AddChild("Flash").MakeScreen().Add(new Picture { Color = Color.White with { A = 0 } });
    });

    /// <summary>Judges each photo for the quest that asks for one: what the bird gave away must be ahead of it, in the picture.</summary>
    public static void AddDetector(SceneObject stage) => stage.AddChild("Photo Detector").Add(new ObjectInPhotoDetector
    {
        playerTransform = stage.Find<QelCharacterController>().Transform,
        minAngleInPicture = 45,
        maxAngleInPicture = 135,
        photoQuests = [SayCheese.Quest],
        numberOfRequiredItems = 1,
    });

    private static MeshRenderer AddPicture(SceneObject socket, float size = PictureSize) => socket.Add(new MeshRenderer
    {
        Mesh = Quad.Upright(size, size),
        Material = new Material { Shading = Shading.Unlit },
        CastsShadow = false,
    });
}
