using Selvane.Content.Kit.Modelling;

namespace Selvane.Content.Kit.Outdoors;

/// <summary>Trees of few triangles, to be seen from afar.</summary>
public static class Trees
{
    private static readonly Finish Bark = Finish.Matt(0x5C4A3A);

    public static Model Conifer(Finish foliage) => new Model()
        .Lathe(foliage, [(2.4f, 0.3f), (1.1f, 4.6f), (1.8f, 4.4f), (0, 10)], sides: 6);

    /// <summary>With one lobe it is a distant crown, without a trunk.</summary>
    public static Model Broadleaf(Finish foliage, int lobes)
    {
        if (lobes == 1)
            return new Model().Lathe(foliage, [(2.2f, 0), (3.6f, 2.6f), (3, 5.2f), (1.6f, 6.6f), (0, 7)], sides: 6);

        var tree = new Model()
            .Rod(Bark, 0.22f, (0, 0, 0), (0, 3.5f, 0), sides: 4)
            .Egg(foliage, (4.8f, 4.8f, 4.8f), (0, 5.2f, 0), sides: 9);
        for (var lobe = 1; lobe < lobes; lobe++)
            tree.Add(
                new Model().Ball(foliage.Shaded(0.88f + lobe * 0.05f), 1.6f, (1.6f, 3.5f + lobe * 0.3f, 0), sides: 7),
                yaw: lobe * 125);
        return tree;
    }
}
