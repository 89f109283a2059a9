namespace Brightnook.Games.PlumeSpa;

/// <summary>
/// The photo gallery: every photo that the dressing room stored, on a wall that scrolls. A photo touched is shown large, to be
/// put back or deleted; the back button returns to the lobby. A file that isn't a picture is left out, and one of another size is
/// shown whole, fitted into its frame.
/// </summary>
public sealed class SalonGallery : GameControl
{
    /// <summary>The template of a photo's slot: its frame is the button "Holder", and "Holder/Photo" shows it.</summary>
    public Func<Node> photoSlotsOBJ = null!;

    /// <summary>The list that the slots go into.</summary>
    public Node photoParent = null!;

    /// <summary>The preview, whose "Location/Holder/Photo" shows the photo large.</summary>
    public Node previewDisplay = null!;

    /// <summary>About the pixels across that a slot's photo takes in a window of full height.</summary>
    private const float ShownPixels = 256;

    private int previousIndex;
    private bool animationLock;
    private Group? selectedPreview;
    private string? selectedImageName;

    /// <summary>The photos have been read and their slots made.</summary>
    public bool IsListed { get; private set; }

    public void previewButton(Sprite photo, Node slot, string fileName)
    {
        if (animationLock || previewDisplay.Active)
            return;
        selectedPreview = slot.Get<Group>();
        selectedPreview.Alpha = 0;
        previousIndex = slot.SiblingIndex;
        previewDisplay["Location/Holder/Photo"].Get<Image>().Sprite = photo;
        selectedImageName = fileName;
        previewDisplay.Active = true;
    }

    public void cancelButton()
    {
        if (selectedPreview is not null)
            selectedPreview.Alpha = 1;
        previewDisplay.Active = false;
    }

    public void deleteButton()
    {
        if (animationLock || selectedImageName is null)
            return;
        animationLock = true;
        if (previousIndex < photoParent.ChildCount)
            photoParent[previousIndex].Destroy();
        selectedPreview = null;
        Device.Current.Data.Delete($"{FinalDress.Folder}/{selectedImageName}");
        selectedImageName = null;
        animationLock = false;
        cancelButton();
        ShowWhetherEmpty();
    }

    public void backButton()
    {
        if (animationLock)
            return;
        animationLock = true;
        LeaveFor(Salon.Lobby);
    }

    protected override void Start()
    {
        Central.InitLoading(false);
        var data = Device.Current.Data;
        data.MakeFolder(FinalDress.Folder);
        var files = data.Files(FinalDress.Folder, "*.png");

        // Decoding thirty photos would hold a frame for longer than a scene may take to open, so they are read aside.
        World.Current.Await(Task.Run(() => files.AsParallel().AsOrdered().Select(file => (file, picture: Read(data, file))).ToList()), read =>
        {
            if (!Node.Active)
                return;
            foreach (var (file, picture) in read.Result.Where(one => one.picture is not null))
                AddSlot(picture!.Value.Whole, picture.Value.Small, file[(FinalDress.Folder.Length + 1)..]);
            IsListed = true;
            ShowWhetherEmpty();
        });
    }

    /// <summary>
    /// A photo's picture, whole whatever its size, and a copy about as large as its frame shows it, which is cheaper to draw while the
    /// wall scrolls; null for a file that doesn't decode.
    /// </summary>
    private static (Texture Whole, Texture Small)? Read(DataFolder data, string file)
    {
        if (data.ReadBytes(file) is not { } bytes || Texture.Decode(bytes) is not { } whole)
            return null;
        var shrink = MathF.Min(1, ShownPixels / MathF.Max(whole.Width, whole.Height));
        var small = Texture.From(new Sprite(file, whole), Math.Max(1, (int)(whole.Width * shrink)), Math.Max(1, (int)(whole.Height * shrink)));
        return (whole, small);
    }

    private void AddSlot(Texture picture, Texture small, string fileName)
    {
        var sprite = new Sprite(fileName, picture);
        var slot = photoParent.Add(photoSlotsOBJ());
        (slot.Position, slot.UniformScale) = (Vec2.Zero, 1);
        slot["Holder/Photo"].Get<Image>().Sprite = new Sprite(fileName, small);
        slot["Holder"].Get<Button>().Clicked += () => previewButton(sprite, slot, fileName);
        slot.Active = true;
    }

    private void ShowWhetherEmpty() => Node["Canvas/Empty"].Active = IsListed && photoParent.ChildCount == 0;
}
