/*
 * Holds items in a binary tree of boxes, stored in one array with indices for links. Add returns a
 * leaf's index, which serves BoxOf, MarksOf and Remove until that leaf is removed; after that the
 * slot may be handed out again. Gather and Cast walk down from the root with a stack of indices,
 * passing over subtrees whose marks or box do not match. Add and Remove repair boxes, marks and
 * heights from the changed place up to the root, and Improve keeps the tree shallow on the way.
 */
namespace Skorvald.Engine.Physics;

/// <summary>Visits the leaves that a ray passes, and says how much of the ray is still of interest.</summary>
internal interface IRayVisitor<in T>
{
    float Visit(T item, float length);
}

/// <summary>
/// A balanced tree of boxes. Each leaf carries marks and each branch the marks of all its leaves, so a search
/// for one kind of thing never descends among the others.
/// </summary>
internal sealed class BoundsTree<T>
{
    public const int Nothing = -1;
    /// <summary>
    /// A search pops one node and pushes two at each level, so a tree of height h needs up to h + 1
    /// slots, and 128 serve a height of 127.
    /// </summary>
    private const int StackDepth = 128;

    /// <summary>
    /// A Height of 0 is what tells a leaf from a branch. Only leaves have an Item, and Left and
    /// Right have meaning only in branches.
    /// </summary>
    private struct Node
    {
        public Bounds Box;
        public ulong Marks;
        public int Parent,
            Left,
            Right,
            Height;
        public T Item;
    }

    private readonly Stack<int> spare = new();
    private Node[] nodes = new Node[16];
    private int used;
    private int root = Nothing;

    public Bounds BoxOf(int leaf) => nodes[leaf].Box;

    public ulong MarksOf(int leaf) => nodes[leaf].Marks;

    public int Add(T item, in Bounds box, ulong marks)
    {
        var leaf = Allocate(
            new Node
            {
                Box = box,
                Marks = marks,
                Item = item,
                Parent = Nothing,
            }
        );
        if (root == Nothing)
            return root = leaf;

        var sibling = CheapestSibling(box);
        var branch = Allocate(new Node { Left = sibling, Right = leaf });
        // Replace reads the sibling's old Parent to find where it hung, so it must run before that
        // Parent is overwritten.
        Replace(sibling, branch);
        nodes[sibling].Parent = nodes[leaf].Parent = branch;
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        var branch = nodes[leaf].Parent;
        // Clearing the slot lets go of the item, which the array would otherwise keep alive.
        nodes[leaf] = default;
        spare.Push(leaf);
        if (branch == Nothing)
        {
            root = Nothing;
            return;
        }

        // A branch needs two children, so the sibling moves up into the branch's place and the
        // branch's slot is freed as well.
        var sibling = nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left;
        Replace(branch, sibling);
        spare.Push(branch);
        RefitFrom(nodes[sibling].Parent);
    }

    /// <summary>Appends the items that have one of the marks and whose box meets the given one.</summary>
    public void Gather(in Bounds box, ulong marks, List<T> found)
    {
        Span<int> stack = stackalloc int[StackDepth];
        stack[0] = root;
        for (var count = root == Nothing ? 0 : 1; count > 0; )
        {
            ref var node = ref nodes[stack[--count]];
            if ((node.Marks & marks) == 0 || !node.Box.Overlaps(box))
                continue;
            if (node.Height == 0)
                found.Add(node.Item);
            else
                (stack[count++], stack[count++]) = (node.Left, node.Right);
        }
    }

    public void Cast<TVisitor>(Vector3 origin, Vector3 direction, float length, ulong marks, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor<T>
    {
        var inverse = Rays.Inverse(direction);
        Span<int> stack = stackalloc int[StackDepth];
        stack[0] = root;
        for (var count = root == Nothing ? 0 : 1; count > 0; )
        {
            ref var node = ref nodes[stack[--count]];
            if ((node.Marks & marks) == 0 || !Rays.Crosses(node.Box, origin, inverse, length))
                continue;
            // A shorter length returned here also rules out boxes that are already waiting on the
            // stack.
            if (node.Height == 0)
                length = visitor.Visit(node.Item, length);
            else
                (stack[count++], stack[count++]) = (node.Left, node.Right);
        }
    }

    private int Allocate(in Node node)
    {
        if (!spare.TryPop(out var index))
            index = used++;
        // Growing replaces the array, so no ref into nodes may be held across a call to Allocate.
        if (index == nodes.Length)
            Array.Resize(ref nodes, index * 2);
        nodes[index] = node;
        return index;
    }

    private int CheapestSibling(in Bounds box)
    {
        // Goes down greedily to a single leaf, without looking back at the subtrees it passed
        // over.
        var index = root;
        while (nodes[index].Height > 0)
        {
            var (left, right) = (nodes[index].Left, nodes[index].Right);
            index = Growth(left, box) < Growth(right, box) ? left : right;
        }
        return index;
    }

    /// <summary>How much a node's box would have to grow, with the nearer node winning a tie.</summary>
    private float Growth(int index, in Bounds box)
    {
        ref var node = ref nodes[index];
        // The distance counts even without a tie: growth 1.0 at distance 5 costs 1.5 and loses to
        // growth 1.2 at distance 1, which costs 1.3.
        return Girth(node.Box.Including(box)) - Girth(node.Box) + 0.1f * Vector3.Distance(node.Box.Centre, box.Centre);
    }

    /// <summary>
    /// The sum of the edges, unlike a volume, still tells flat boxes apart.
    /// </summary>
    private static float Girth(in Bounds box) => Vector3.Sum(box.Size);

    /// <summary>Hangs a node where another hung.</summary>
    private void Replace(int old, int successor)
    {
        var parent = nodes[successor].Parent = nodes[old].Parent;
        if (parent == Nothing)
            root = successor;
        else if (nodes[parent].Left == old)
            nodes[parent].Left = successor;
        else
            nodes[parent].Right = successor;
    }

    private void RefitFrom(int index)
    {
        for (; index != Nothing; index = nodes[index].Parent)
        {
            // Improve may exchange this node's children, so Refit has to come after it to take
            // box, marks and height from the final pair.
            Improve(index);
            Refit(index);
        }
    }

    /// <summary>Swaps a child with one of its nephews when the tree leans, or when that tightens the boxes.</summary>
    private void Improve(int index)
    {
        const int GreatestLean = 3;

        var (low, high) = (nodes[index].Left, nodes[index].Right);
        if (nodes[low].Height > nodes[high].Height)
            (low, high) = (high, low);
        // If the taller child is a leaf then both are, and there are no nephews to swap.
        if (nodes[high].Height == 0)
            return;

        var (rising, staying) = (nodes[high].Left, nodes[high].Right);
        var leaning = nodes[high].Height - nodes[low].Height > GreatestLean;
        // When leaning, say heights 1 and 5, the taller grandchild rises to shorten the tree.
        // Otherwise the grandchild that makes the smaller box together with low stays beside it.
        if (leaning ? nodes[staying].Height > nodes[rising].Height : Joined(low, rising) < Joined(low, staying))
            (rising, staying) = (staying, rising);
        if (!leaning && Joined(low, staying) >= Girth(nodes[high].Box))
            return;

        (nodes[index].Left, nodes[index].Right, nodes[rising].Parent) = (rising, high, index);
        (nodes[high].Left, nodes[high].Right, nodes[low].Parent) = (low, staying, high);
        // The node at index is left for the caller to refit, but high lies below the caller's path
        // and must be done here.
        Refit(high);
    }

    private float Joined(int a, int b) => Girth(nodes[a].Box.Including(nodes[b].Box));

    private void Refit(int index)
    {
        ref var node = ref nodes[index];
        ref var left = ref nodes[node.Left];
        ref var right = ref nodes[node.Right];
        node.Box = left.Box.Including(right.Box);
        node.Marks = left.Marks | right.Marks;
        node.Height = 1 + Math.Max(left.Height, right.Height);
    }
}
