namespace Brightnook.Games.Peekaboo;

/// <summary>
/// Peekaboo: one door at a time wiggles; behind it a character waits, peeks out when the door is touched, makes its sound and says
/// its name, and hides again when it is touched itself. The characters come in shuffled passes. There is no goal and nothing is kept.
/// </summary>
public sealed class PeekabooControl : GameControl
{
    public const string SelectedGame = "PeekabooSelectedGame";

    /// <summary>A step of the peek cycle.</summary>
    private const float Step = 1 / 60f;
    private const float ProgressPerStep = 1 / 30f;
    private const int Idle = -1;

    public bool animationLock;
    public Collider? hitCollid;
    public Node? door;
    public Node? character;
    public Animator? anim;
    public float animationCount;
    public int currentAnim = Idle;
    public int selectedGame;
    public bool animationDirec = true;
    public int currentChild;
    public readonly List<Node> childs = [];
    public int currentAudio;
    public readonly List<string> objSfxLocation = [];
    public readonly List<string> objVoiceLocation = [];
    public readonly List<string> BGMlocation = [];
    public readonly List<Handle<AudioClip>> objSfxRefAudio = [];
    public readonly List<Handle<AudioClip>> objVoiceRefAudio = [];
    public readonly List<Handle<AudioClip>> bgmRefAudio = [];

    /// <summary>The "Character" object of the place in use.</summary>
    private Node? characters;

    private PeekabooPlace Place => PeekabooPlace.All[selectedGame];

    /// <summary>Plays the sounds and the voices: one after the other on one source, so that the name cuts the sound short.</summary>
    private AudioSource audioSource => Voice;

    private bool IsGarage => Place.Name == "Garage";

    public override void updateStartMove(Vec2 click) => playerCollid.Enabled = true;

    public override void updateStayMove(Vec2 click)
    {
        // A touch that began on nothing opens nothing when it slides onto a door.
        if (hitCollid is null)
            playerCollid.Enabled = false;
    }

    public override void updateHitCollider(Collider collision, bool isEnter)
    {
        if (animationLock)
            return;
        if (isEnter)
            hitCollid ??= collision;
        else
            hitCollid = null;
    }

    public override void updateEndMove(Vec2 click, bool isDrag)
    {
        if (hitCollid is { } held && door is not null && character is not null && anim is not null && !IsLeaving)
        {
            if (held.Node.Name == door.Name)
                OpenDoor();
            else if (held.Node.Name == character.Name && !animationLock)
                CloseDoor();
        }
        hitCollid = null;
    }

    public void backLobby()
    {
        // The cycle would otherwise step on for the few ticks that the lobby takes to come, among clips that are gone.
        CancelInvoke(repeatAnim);
        currentAnim = Idle;
        foreach (var handle in objSfxRefAudio.Concat(objVoiceRefAudio).Concat(bgmRefAudio).Where(handle => handle.IsValid))
            handle.Release();
        LeaveFor(PeekabooFamily.Lobby);
    }

    /// <summary>Hides the character that was out, takes the next one of the order and arms its door.</summary>
    public void GetDoorAndChar()
    {
        CancelInvoke(repeatAnim);
        if (character is not null)
            character.Active = false;
        anim = characters!.Parent!.Get<Animator>();
        character = childs[currentChild];
        door = characters.Parent[$"{Place.Name}Door/{Place.DoorOf(int.Parse(character.Name))}"];
        door.Get<Collider>().Enabled = true;
        if (currentChild + 1 == characters.ChildCount)
        {
            currentChild = 0;
            getChilds(characters);
        }
        else
        {
            currentChild++;
        }
        anim.SetBool(door.Name, true);
    }

    /// <summary>The container's characters in a new shuffled order: each once in a pass.</summary>
    public void getChilds(Node container)
    {
        childs.Clear();
        childs.AddRange(container.Children);
        for (var i = 0; i < childs.Count; i++)
        {
            var j = Dice.Range(i, childs.Count);
            (childs[i], childs[j]) = (childs[j], childs[i]);
        }
    }

    /// <summary>One step of the peek cycle, which goes on by itself until the scene is left.</summary>
    public void repeatAnim()
    {
        CancelInvoke(repeatAnim);
        var number = int.Parse(character!.Name);
        if (currentAnim is >= 0 and <= 4 && Advance())
            EndState(number);
        Invoke(repeatAnim, Step);
    }

    protected override void Start()
    {
        selectedGame = Math.Clamp(Prefs.Plain.GetInt(SelectedGame), 0, PeekabooPlace.All.Count - 1);
        objSfxLocation.AddRange(Place.Characters.Select(PeekabooPlace.SoundKey));
        objVoiceLocation.AddRange(Place.Characters.Select(Place.VoiceKey));
        LoadBGM(Place.Name);
        Assets.Load<Template>(Place.Template).Then(this, template =>
        {
            if (!template.Succeeded)
            {
                Central.InitLoading(false);
                return;
            }
            var copy = template.Result.Instantiate(Node["Canvas/Peekaboo"]);
            characters = copy["Character"];
            LoadClip(objSfxLocation, objSfxRefAudio, then: () => LoadClip(objVoiceLocation, objVoiceRefAudio, then: Begin));
        });
    }

    private void LoadBGM(string name)
    {
        BGMlocation.Add(PeekabooPlace.All.First(place => place.Name == name).Music);
        Assets.Load<AudioClip>(BGMlocation[0]).Then(this, music =>
        {
            if (!music.Succeeded)
                return;
            bgmRefAudio.Add(music);
            Music.insertClip(music.Result);
            Music.volumeDown(0.1f);
        });
    }

    /// <summary>Loads the clips one after another. One that fails leaves its character silent and the chain goes on.</summary>
    private void LoadClip(List<string> keys, List<Handle<AudioClip>> loaded, Action then)
    {
        if (currentAudio == keys.Count)
        {
            currentAudio = 0;
            then();
            return;
        }
        Assets.Load<AudioClip>(keys[currentAudio]).Then(this, clip =>
        {
            if (clip.Succeeded)
                loaded.Add(clip);
            currentAudio++;
            LoadClip(keys, loaded, then);
        });
    }

    private void Begin()
    {
        currentAudio = 0;
        getChilds(characters!);
        GetDoorAndChar();
        Central.InitLoading(false);
    }

    private void OpenDoor()
    {
        anim!.SetBool("Open", true);
        currentAnim = 0;
        door!.Get<Collider>().Enabled = false;
        if (!IsGarage)
            character!.Active = true;
        repeatAnim();
        animationLock = true;
    }

    private void CloseDoor()
    {
        character!.Get<Collider>().Enabled = false;
        anim!.SetBool("Open", false);
        anim.SetBool(door!.Name, false);
        currentAnim = 4;
    }

    /// <summary>Moves the progress value up to 1 and down again.</summary>
    /// <returns>Whether the state has ended.</returns>
    private bool Advance()
    {
        if (animationDirec)
        {
            animationCount += ProgressPerStep;
            if (animationCount > 1)
                (animationCount, animationDirec) = (1, false);
            return false;
        }
        animationCount -= ProgressPerStep;
        if (animationCount >= 0)
            return false;
        (animationCount, animationDirec) = (0, true);
        return true;
    }

    private void EndState(int number)
    {
        var name = $"{number:00}";
        switch (currentAnim)
        {
            case 0:
                NextState(1);
                break;
            case 1:
                foreach (var sound in objSfxRefAudio.Where(sound => sound.IsValid && sound.Result.Name == name))
                {
                    audioSource.Clip = sound.Result;
                    audioSource.Play();
                }
                if (IsGarage)
                    character!.Active = true;
                NextState(2);
                break;
            case 2:
                foreach (var voice in objVoiceRefAudio.Where(voice => voice.IsValid && voice.Result.Name == name))
                    audioSource.Clip = voice.Result;
                audioSource.Play();
                NextState(3);
                break;
            case 3:
                character!.Get<Collider>().Enabled = true;
                animationLock = false;
                currentAnim = Idle;
                break;
            case 4:
                GetDoorAndChar();
                currentAnim = Idle;
                break;
        }
    }

    /// <summary>A next state makes its first rise in the same step.</summary>
    private void NextState(int state)
    {
        currentAnim = state;
        Advance();
    }
}
