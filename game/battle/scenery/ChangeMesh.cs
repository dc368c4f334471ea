/*
 * Fills a dropdown with the catalogue's folders at creation, and lets buttons pick a model and a
 * clip. Choosing a folder replaces the copies under Parent and shows the first; showing a model
 * narrows AllButton to the clips that its Animator has, and plays the first of them.
 */
namespace Korvath;

/// <summary>The model viewer's switchboard: a folder of templates, one model of it on show, and a button for each clip.</summary>
public sealed class ChangeMesh : Component
{
    /// <summary>The catalogue's keys below this are "folder/template".</summary>
    public const string KeyPrefix = "Prefaps/";

    static readonly Vector3 OutOfSight = new(1000, 0, 0);

    public Node Parent = null!;
    public Dropdown dropdown = null!;
    public List<Node> ObjChangeButton = [], AllButton = [];
    readonly Dictionary<string, Template[]> _DicAllList = [];
    readonly List<Node> _MeshList = [];
    Node? _currentMesh;

    public void DropdownValueChanged()
    {
        // Loops over a copy of the list, because destroying a child may change the list itself.
        foreach (var child in Parent.Children.ToArray())
            child.DestroyNow();
        _MeshList.Clear();
        if (dropdown.Chosen is { } folder && _DicAllList.TryGetValue(folder, out var templates))
        {
            _MeshList.AddRange(templates.Select(template => template.Instantiate(Parent)));
            OnClickMeshChange(0);
        }
        // With three models and five buttons, only the first three buttons are on.
        for (int i = 0; i < ObjChangeButton.Count; i++)
            ObjChangeButton[i].Active = i < _MeshList.Count;
    }

    public void OnClickMeshChange(int num)
    {
        // A number without a model gives null, which parks all the copies and leaves the clip
        // buttons as they are.
        _currentMesh = _MeshList.ElementAtOrDefault(num);
        foreach (var copy in _MeshList)
            copy.LocalPosition = copy == _currentMesh ? Vector3.Zero : OutOfSight;
        if (_currentMesh?.Get<Animator>() is not { } animator)
            return;
        // The name of a button's node has to equal the clip's name exactly: HasClip compares it,
        // and Play receives it.
        foreach (var button in AllButton)
            button.Active = HasClip(animator, button.Name);
        if (AllButton.Find(button => button.Active) is { } first)
            OnClickButton(first);
    }

    public void OnClickButton(Node button)
    {
        if (_currentMesh?.Get<Animator>() is { } animator && HasClip(animator, button.Name))
            animator.Play(button.Name);
    }

    protected override void WhenCreated()
    {
        Scenes.Roots.SelectMany(root => root.Descendants()).FirstOrDefault(node => node.Name == "Player")?.Active = false;
        var keys = Catalogue.Keys.Where(key => key.StartsWith(KeyPrefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
        // A key such as "Prefaps/Heroes/T1" falls into the group "Heroes". The sorting above fixes
        // the order of the folders and of the models in them.
        foreach (var folder in keys.GroupBy(key => key.Split('/')[1]))
        {
            // Keys that yield no template are dropped, so they take up no model number.
            _DicAllList[folder.Key] = [.. folder.Select(Catalogue.Find<Template>).OfType<Template>()];
            dropdown.AddOption(folder.Key);
        }
        // Comes last, since it reads the dictionary and the dropdown filled above.
        DropdownValueChanged();
    }

    static bool HasClip(Animator animator, string name) => animator.Clips.Any(clip => clip.Name == name);
}
