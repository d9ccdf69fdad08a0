using static Pacifolium.FirstToys.TreeModels;

namespace Pacifolium.FirstToys;

/// <summary>Lays the baubles out under the tree, and replaces broken ones so that the toy never runs out.</summary>
public sealed class BaubleSupply : Component
{
    public const int Count = 8;
    public const float Depth = -3.1f;

    private const int BaubleLayer = 8;
    private const float Spacing = 0.68f;
    private const float RestockSeconds = 1.5f;

    public Pino Tree = null!;
    public AudioSource Grip = null!;

    protected override void Start()
    {
        for (var i = 0; i < Count; i++)
            Tree.palleNatale.Add(Lay(i, height: 0));
        Every(RestockSeconds, RestockSeconds, Restock);
    }

    private void Restock()
    {
        var broken = Tree.palleNatale.FindIndex(static bauble => bauble == null);
        if (broken < 0)
            return;
        Tree.palleNatale[broken] = Lay(broken, height: 1);
        Tree.palleNatale[broken].pallaIntera.Scaled(0).TweenScale(Vector3.One, 0.25f).Eased(Ease.OutBack);
    }

    private PallaNatale Lay(int index, float height)
    {
        var place = new Vector3((index - (Count - 1) / 2f) * Spacing, Floor + BaubleRadius + height, Depth);
        return Template.Of("Bauble", bauble => Build(bauble, Baubles[index % Baubles.Length]))
            .Instantiate(Owner, place, Quaternion.Euler(0, 0, Rng.Range(-25f, 25))).Require<PallaNatale>();
    }

    private void Build(SceneObject bauble, Shape model)
    {
        var glaze = Materials.Ceramic();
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
