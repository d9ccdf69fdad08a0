/*
 * Makes the glass baubles and hands them to the tree. Start lays them in a row and adds each to
 * Tree.palleNatale; Build gives each its body, its knock and its whole and broken models, and
 * passes a press on to Pino with the bauble as argument. Tree and Grip must be set before Start.
 */
using static Pacifolium.FirstToys.TreeModels;

namespace Pacifolium.FirstToys;

/// <summary>Lays the baubles out under the tree.</summary>
public sealed class BaubleSupply : Component
{
    public const int Count = 8;
    public const float Depth = -3.1f;

    private const int BaubleLayer = 8;
    private const float Spacing = 0.68f;

    public Pino Tree = null!;
    public AudioSource Grip = null!;

    protected override void Start()
    {
        for (var i = 0; i < Count; i++)
            Tree.palleNatale.Add(Lay(i));
    }

    private PallaNatale Lay(int index)
    {
        // The row is centred on 0, from -2.38 to 2.38, and each bauble touches the floor.
        var place = new Vector3((index - (Count - 1) / 2f) * Spacing, Floor + BaubleRadius, Depth);
        return Template.Of("Bauble", bauble => Build(bauble, Baubles[index % Baubles.Length]))
            .Instantiate(Owner, place, Quaternion.Euler(0, 0, Rng.Range(-25f, 25))).Require<PallaNatale>();
    }

    private void Build(SceneObject bauble, Shape model)
    {
        var glaze = Materials.Ceramic();
        // Depth is frozen so that the baubles stay in the plane of the finger pane, which stands
        // at the same Depth.
        bauble.OnLayer(BaubleLayer).With(new SphereCollider3D { Radius = BaubleRadius, Surface = new(Friction: 0.6f, Bounce: 0.3f) })
            .With(new Body3D { Frozen = Frozen3D.Depth, AngularDrag = 2.5f })
            .With(new Rumore3D { suoni = [Sounds.GlassKnock], sogliaRumore = 0.6f, noVibrazione = true })
            .With(new PallaNatale
            {
                suonoPallaRotta = Sounds.GlassShatter,
                pallaIntera = bauble.Child("Whole").Model(model, glaze).With(new Shatterable()),
                pallaSpezzata = Owner.Child("Broken").Hidden().Model(model, glaze).With(new Shatterable()).With(new BrokenBauble()),
            });
        var pressed = bauble.Add(new Touchable { layerMask = LayerMask.Of(BaubleLayer) }).onPress;
        pressed.Add(Tree.OnPress, bauble);
        pressed.Add(Grip.Play);
    }
}
