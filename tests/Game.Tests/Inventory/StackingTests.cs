/*
 * Checks how units of items move between the cells of a container, one cell at a time through
 * CellsManipulator and over a whole container through StackManipulator. The nested Bag builds both
 * on shared databases without a running game, so what one changes the other sees. Random moves
 * test that nothing is made or lost, and fixed cases pin down the limits, the error messages and
 * the order in which cells are filled and emptied.
 */
using Core.Inventory;
using Core.Inventory.Cells;
using Core.Inventory.Containers;
using Core.Inventory.Items;
using CsCheck;

namespace Game.Tests;

public sealed class StackingTests
{
    private static readonly ItemId Rounds = new("Rounds");
    private static readonly ItemId Kits = new("Kits");
    private static readonly ItemId Gun = new("Gun");

    [Fact]
    public void Swaps_splits_and_merges_neither_make_nor_lose_a_unit() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 7], Gen.Int[0, 7]).Array.Sample(moves =>
        {
            // The 47 rounds take two cells (30 and 17), the 33 kits two (30 and 3) and the guns
            // one each, which leaves two of the eight cells free for splits.
            var bag = new Bag(8, (Rounds, 47), (Kits, 33), (Gun, 2));
            // A move may name an empty cell or the same cell twice, and neither may throw; a split
            // ignores the second index.
            foreach (var (isSplit, from, to) in moves)
            {
                if (isSplit)
                {
                    bag.Cells.Split(new(from));
                }
                else
                {
                    bag.Cells.Swap(new(from), new(to));
                }
            }

            Assert.Equal([47, 33, 2], new[] { Rounds, Kits, Gun }.Select(item => bag.Stacks.Count(bag.Id, item)));
            Assert.All(bag.Filled, cell => Assert.InRange(cell.Quantity, 1, cell.Contains(Gun) ? 1 : 30));
            // Two cells sharing one instance after a split would still pass the totals above, so
            // the instances are compared too.
            Assert.Distinct(bag.Filled.Select(cell => bag.Instances.Get(cell.Item)));
        });

    /// <summary>
    /// Rounds are cut to the stack size without an error as long as the cell has room: 25 and 10
    /// give 30. Kits must fit whole, so 25 and 10 fail as 35&gt;30.
    /// </summary>
    [Theory]
    [InlineData("Rounds", 0, 40, 30, null)]
    [InlineData("Rounds", 25, 10, 30, null)]
    [InlineData("Kits", 20, 10, 30, null)]
    [InlineData("Rounds", 5, 0, 5, "Trying to put a zero or less items. Rounds 0<=0")]
    [InlineData("Kits", 0, 40, 0, "Trying to put a stack, that exceeds a stackSize of cell. Kits 40>30")]
    [InlineData("Gun", 0, 2, 0, "Trying to put a stack of items, that not a stackable. Gun 2>1")]
    [InlineData("Kits", 25, 10, 25, "Result stack is exceeds a stackSize of cell. Kits 35>30")]
    [InlineData("Rounds", 30, 1, 30, "Result stack is exceeds a stackSize of cell. Rounds 31>30")]
    [InlineData("Gun", 1, 1, 1, "Cell not empty and don't contains a same item. Gun Gun")]
    public void A_put_fills_the_cell_or_fails_and_changes_nothing(string item, int before, int amount, int after, string? error)
    {
        // The starting amount goes in through Stacks.Put, which must accept the 0 of some cases
        // quietly, whereas Cells.Put rejects a zero.
        var bag = new Bag(1, (new(item), before));
        Assert.Equal(error, Record.Exception(() => bag.Cells.Put(new(0), new(item), amount))?.Message);
        Assert.Equal([after], bag.Quantities);
    }

    [Fact]
    public void A_container_tops_up_stacks_first_and_gives_units_back_from_the_front()
    {
        var bag = new Bag(3);
        bag.Cells.Put(new(1), Kits, 20);
        // Of the 50 kits, 10 fill up the middle cell, 30 go into the first and the last 10 into
        // the third.
        Assert.True(bag.Stacks.Put(bag.Id, Kits, 50));
        Assert.Equal([30, 30, 10], bag.Quantities);

        Assert.False(bag.Stacks.IsEnoughSpace(bag.Id, Kits, 21));
        var first = bag.Filled[0].Item;
        // The 35 kits are the whole first stack of 30 and 5 from the second; the emptied cell's
        // instance must leave the database with it.
        bag.Stacks.Remove(bag.Id, Kits, 35);
        Assert.Equal([0, 25, 10], bag.Quantities);
        Assert.Throws<KeyNotFoundException>(() => bag.Instances.Get(first));

        // For rounds the answer is yes although the one free cell holds only 30 of the 100. The
        // put then fills that cell and returns false because 70 are left over.
        Assert.True(bag.Stacks.IsEnoughSpace(bag.Id, Rounds, 100));
        Assert.False(bag.Stacks.Put(bag.Id, Rounds, 100));
        Assert.Equal([30, 25, 10], bag.Quantities);
    }

    /// <summary>
    /// 20 onto 15 makes 35, so 30 stay and 5 go back; 10 onto 15 fits whole and empties the first
    /// cell; a full target cannot be topped up, so the two stacks change places.
    /// </summary>
    [Theory]
    [InlineData(20, 15, 5, 30)]
    [InlineData(10, 15, 0, 25)]
    [InlineData(10, 30, 30, 10)]
    public void Dropping_on_the_same_item_tops_up_merges_or_exchanges(int dragged, int target, int draggedAfter, int targetAfter)
    {
        var bag = new Bag(2);
        bag.Cells.Put(new(0), Kits, dragged);
        bag.Cells.Put(new(1), Kits, target);
        bag.Cells.Swap(new(0), new(1));
        Assert.Equal([draggedAfter, targetAfter], bag.Quantities);
    }

    private sealed class Bag
    {
        private readonly Container _container;

        public Bag(int size, params (ItemId Item, int Count)[] contents)
        {
            var items = new ItemsDatabase(new([Row(Rounds, 30, isMergeable: true), Row(Kits, 30), Row(Gun, 1)]));
            var (cells, containers) = (new CellsDatabase(), new ContainersDatabase());
            var factory = new ItemsFactory([], new ItemInstanceIdGenerator(), Instances);
            _container = new ContainersFactory(new ContainerIdGenerator(), containers, new CellsFactory(new CellIdGenerator(), cells)).Create(size);
            Cells = new(items, factory, cells, new ContainerManipulator(containers));
            Stacks = new(items, factory, containers);
            // This comes last because Id reads the container created above. The result of Put is
            // ignored, so contents that do not fit go unnoticed.
            Array.ForEach(contents, stack => Stacks.Put(Id, stack.Item, stack.Count));
        }

        public ItemInstancesDatabase Instances { get; } = new();
        public CellsManipulator Cells { get; }
        public StackManipulator Stacks { get; }
        public ContainerId Id => _container.Id;
        /// <summary>
        /// Built anew on every read and in cell order, so an index into it shifts when an earlier
        /// cell is emptied.
        /// </summary>
        public ICell[] Filled => Array.FindAll(_container.Cells, cell => !cell.IsEmpty);
        public int[] Quantities => Array.ConvertAll(_container.Cells, cell => cell.Quantity);

        private static Item Row(ItemId id, int stackSize, bool isMergeable = false) =>
            new() { Id = id, Type = EItemType.Consumable, StackSize = stackSize, PackSize = 1, IsMergeable = isMergeable };
    }
}
