/*
 * Checks, word for word and in each language that `Language.Codes` counts, the prompts shown for
 * picking up, exchanging, refusing and listening to items. `Prompts` walks the items in a fixed
 * order and asks the game for each sentence, and the theory compares the result, position by
 * position, with the text kept for that language in `Expected`. The order of that walk and the
 * order of the lines are one contract: a change to either has to be made in the other, for all the
 * languages. The current language is the static `BrenkoPrefs.langIndex`, so a test sets it before
 * it reads any text, and `Dispose` puts the earlier value back. The boat's prompt has a theory of
 * its own, with its sentences written beside it.
 */
namespace Skorvald.Game.Tests;

/// <summary>Every prompt that names something to pick up, in every language, read against what it must say.</summary>
public sealed class ItemPromptTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each theory case, so each language runs with
    /// its own game. The tests never use the field directly; it is kept so that `Dispose` can end
    /// the game when the case is over.
    /// </summary>
    private readonly TestGame game = TestGame.Bare();
    /// <summary>
    /// Remembers the language in force before the test body changes it. Field initialisers run in
    /// the order they are written, so this is read after the game has been set up and before any
    /// test code. The test methods have a parameter of the same name that hides this field: inside
    /// them `language` is the case under test, and only in `Dispose` does it mean the saved value.
    /// </summary>
    private readonly int language = BrenkoPrefs.langIndex;

    /// <summary>
    /// xUnit calls this after each case, also when an assertion has failed, so a wrong sentence in
    /// one language does not leave that language set for whatever test runs next in the same
    /// process.
    /// </summary>
    public void Dispose()
    {
        // The index is static and outlives this instance, which is why it needs restoring by hand.
        // The name here is the field, since no parameter hides it, and so it holds the value from
        // before the test. It is put back while the game still exists.
        BrenkoPrefs.langIndex = language;
        game.Dispose();
    }

    /// <summary>
    /// Yields the numbers from 0 up to one less than the count of codes, and each becomes a case of
    /// the theory and a value for `langIndex`. A language added to `Language.Codes` therefore gets
    /// its case without any change here, but that case fails at once until `Expected` has an entry
    /// under the same number. xUnit finds the property through `MemberData`, which needs it to be
    /// public and static.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Codes.Count)];

    /// <summary>
    /// For each weapon in turn: picking it up, having one already, and exchanging it for the next one. Then the two
    /// supplies; for each firearm its ammunition picked up, refused without the gun and refused for want of room; the
    /// six key items, the radio and the tape player picked up; and a tape listened to.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_prompt_that_names_an_item_reads_as_a_sentence(int language)
    {
        // This has to come before the prompts are produced, since nothing passes the language to
        // `Prompts` or to the calls it makes; they take it from this static index. Set later, it
        // would have the sentences of the previous language compared with the text of this one.
        BrenkoPrefs.langIndex = language;
        // The indexer throws `KeyNotFoundException` for a language without a text, so a missing
        // translation fails the case rather than skipping it. A raw string has no line break after
        // its last line, so the split gives no empty element at the end and the array is exactly
        // as long as the list of sentences. The breaks inside it are those of the source file:
        // with CRLF endings each line but the last would keep a carriage return and match nothing.
        var expected = Expected[language].Split('\n');

        // `Prompts` is an iterator, so not one sentence is made until something enumerates it.
        // `ToList` runs it to its end here, with the language already set, and just once: the
        // count and the comparison below then look at the same strings instead of asking the game
        // for them again.
        var shown = Prompts().ToList();

        // Must come before the comparison, because `Zip` stops at the end of the shorter sequence.
        // If a new weapon added three prompts, the surplus at the end would otherwise drop out
        // unseen. With 12 firearms and 3 blades both sides hold 92 lines: 45 for the weapons, 2
        // for the supplies, 36 for the ammunition, 6 for the key items, 2 for the devices and 1
        // for the tape.
        Assert.Equal(expected.Length, shown.Count);
        // Pairs the sentences by position alone and keeps the pairs that differ. The comparison is
        // exact, so a space, a comma or an accent counts as much as a word. Because position is
        // everything, one pair of items swapped in the walk shows up as several wrong lines though
        // each sentence is well formed, while an item moved from the front to the back puts out
        // everything between.
        var wrong = expected
            .Zip(shown)
            .Where(pair => pair.First != pair.Second)
            .Select(pair => $"expected \"{pair.First}\"\n    shown \"{pair.Second}\"");
        // The query is lazy and runs here. Gathering the differences and asserting once lets a
        // single run report more than the first wrong sentence, which helps when a changed
        // template affects a whole group, such as all 15 exchange prompts of a language.
        Assert.Empty(wrong);
    }

    /// <summary>
    /// The cases are written out by hand, unlike those taken from `Languages`, so a new language
    /// gets no boat case until a line is added here. The language numbers must be compile-time
    /// constants to stand in an attribute. No item name is put into this sentence, so it is kept
    /// whole for each language, with the button's place as that language wants it: at the start in
    /// Japanese and Korean, after the verb in the others.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish, "Presiona <sprite=0> para viajar en la lancha")]
    [InlineData(Language.English, "Press <sprite=0> to travel on the boat")]
    [InlineData(Language.Portuguese, "Pressione <sprite=0> para viajar no barco")]
    [InlineData(Language.Italian, "Premi <sprite=0> per viaggiare in barca")]
    [InlineData(Language.French, "Appuyez sur <sprite=0> pour voyager en bateau")]
    [InlineData(Language.German, "Drücken Sie <sprite=0>, um mit dem Boot zu fahren")]
    [InlineData(Language.Russian, "Нажмите <sprite=0> для поездки на лодке")]
    [InlineData(Language.Chinese, "按 <sprite=0> 乘船旅行")]
    [InlineData(Language.Japanese, "<sprite=0> を押してボートに乗る")]
    [InlineData(Language.Korean, "<sprite=0> 를 눌러 보트 타기")]
    public void The_boat_offers_its_trip_in_one_sentence(int language, string prompt)
    {
        // Set before `PresLanch` is read, for the property takes no argument that could tell it
        // the language. The value set here is undone by `Dispose`, as in the other theory.
        BrenkoPrefs.langIndex = language;

        // Compares the complete sentence, including the `<sprite=0>` tag, which must come through
        // as literal text and in its place. German, for example, has a comma straight after the
        // tag, and the Russian sentence has none.
        Assert.Equal(prompt, LanchaScript.PresLanch);
    }

    /// <summary>
    /// Produces the sentences in the order in which the lines of `Expected` are written. Most come
    /// from `TextoInteraccion`, which joins a kind of prompt with the name of an item; the two
    /// refusals for ammunition come ready made from the ammunition box. The method is static and
    /// lazy and reads the current language as it goes, so the caller must set the language first
    /// and must not change it before the enumeration is over.
    /// </summary>
    private static IEnumerable<string> Prompts()
    {
        LocalText[] carried = [.. Firearms.All.Select(gun => gun.Name), .. Blades.All.Select(blade => blade.Name)];
        // `Index` pairs each name with its position, which is needed only to find the next weapon
        // for the exchange prompt. The three prompts of a weapon stay together, so a wrong name or
        // gender in one entry shows as neighbouring lines in the failure message.
        foreach (var (index, item) in carried.Index())
        {
            // The word for "this" has to agree with the item. Spanish has "esta pistola" but "este
            // revólver", and German has all three of "diese Pistole", "diesen Revolver" and
            // "dieses Schrotgewehr". Running through the whole list covers each gender a language
            // has among its weapons. In Russian the sentence has no such word, but the name itself
            // changes: the katana is "катану" here.
            yield return BrenkoInputs.TextoInteraccion(Prompt.PickUp, item);
            // Here the name needs an indefinite article or none, and a different case in some
            // languages: Russian returns to "катана", and English must choose "an" for the assault
            // rifle. The two prototypes are the exception to watch, since each is a single known
            // thing and takes the definite article: "You already have the prototype PX2", but "You
            // already have a machete".
            yield return BrenkoInputs.TextoInteraccion(Prompt.AlreadyHave, item);
            // The first name is the weapon given up and the second the one taken. The remainder
            // closes the circle: after the last weapon, 14, comes (14 + 1) % 15 = 0, so the PX1 is
            // exchanged for the pistol. At 11 the step leads from the PX2 to the machete, which
            // covers a firearm given for a blade. Each weapon thus appears once on either side.
            // The order of the arguments is not the order of the words: Korean names the new
            // weapon first, Japanese the old one.
            yield return BrenkoInputs.TextoInteraccion(Prompt.Exchange, item, carried[(index + 1) % carried.Length]);
        }
        foreach (var kit in (Template[])[Supplies.HealingKit, Supplies.GrenadeBox])
            yield return BrenkoInputs.TextoInteraccion(
                Prompt.PickUp,
                kit.Prototype.Require<CurasGranadasScript>().NombreObjeto
            );
        // A second pass over the firearms, and over them alone, as no blade has ammunition. It
        // follows the same order as the first pass, so firearm i has its three ammunition lines at
        // 48 + 3i to 50 + 3i: the pistol at 48 to 50, the revolver at 57 to 59 and the PX2 at 81
        // to 83.
        foreach (var gun in Firearms.All)
        {
            // The box is reached through its gun, so the lines also prove that each firearm is
            // tied to the right ammunition: a shotgun linked to the revolver's box would give
            // well-formed sentences in the wrong place. `Require` is called once, and the three
            // prompts below come from the same component.
            var box = gun.Ammunition.Prototype.Require<MunicionScript>();
            // The name of the ammunition is its own text and cannot be worked out from the name of
            // the gun. In English the hunting rifle takes "hunting ammunition", the silenced
            // machine pistol "subsonic ammunition", the flamethrower a "fuel can" and the PX2 a
            // "power cell". The gender can differ as well: Spanish has "este lanzallamas" but
            // "esta lata de combustible".
            yield return BrenkoInputs.TextoInteraccion(Prompt.PickUp, box.nomMun);
            // Names the gun, not the box, and in the form that a denial asks for. French drops the
            // article, "Vous n'avez pas de pistolet", German bends the negation itself, "keine
            // Pistole", "keinen Revolver", "kein Sturmgewehr", and Russian puts the gun in the
            // genitive, "У вас нет пистолета". The sentence comes complete from the box, so no
            // kind of prompt is passed.
            yield return box.NoGun;
            // Names the ammunition again, now after a preposition, which in some languages calls
            // for another form than the pick-up prompt two lines earlier. Russian goes from "взять
            // охотничьи патроны" to "для этих охотничьих патронов", and from a plural to a
            // singular where the thing is one piece, "для этой канистры с топливом". Like the
            // refusal before it, it is a finished sentence and names no button.
            yield return box.NoRoom;
        }
        foreach (var key in (string[])["redCard", "blueCard", "greenCard", "diskette", "fuse", "handle"])
            yield return BrenkoInputs.TextoInteraccion(Prompt.PickUp, PuzzlePiece.Texts.Entry(key));
        foreach (var device in (string[])["ElRad", "LaGrab"])
            yield return BrenkoInputs.TextoInteraccion(Prompt.PickUp, Cutscene.Scripts.Entry(device));
        // The only prompt of its kind, and the last line, 92. Its wording follows its own pattern
        // and not that of the pick-up prompts: Russian has a comma after the button, Chinese
        // begins with "按下" where the others have "按", and Japanese and Korean have no space after
        // the tag. Since the comparison is exact, these details are part of what is expected. The
        // table is opened inside the iterator, hence after the language has been set.
        yield return BrenkoInputs.TextoInteraccion(Prompt.Listen, new TextTable("pickups")["estCast"]);
    }

    /// <summary>
    /// Holds one text of 92 lines for each language, found by language number, so the order of the
    /// entries is free while the order of the lines within each is not. The compiler strips the
    /// indentation of the closing quotes from each line, so the blocks can be indented with the
    /// code, but a line must not start further left than those quotes. A blank line would count as
    /// a sentence and fail the count. When an item is added, its lines go to the same position in
    /// all ten texts. An entry that repeats a language would silently replace the earlier one, as
    /// the initialiser assigns by index.
    /// </summary>
    private static readonly Dictionary<int, string> Expected = new()
    {
        [Language.English] = """
            Press <sprite=0> to pick up this pistol
            You already have a pistol
            Press <sprite=0> to exchange your pistol for this submachine gun
            Press <sprite=0> to pick up this submachine gun
            You already have a submachine gun
            Press <sprite=0> to exchange your submachine gun for this shotgun
            Press <sprite=0> to pick up this shotgun
            You already have a shotgun
            Press <sprite=0> to exchange your shotgun for this revolver
            Press <sprite=0> to pick up this revolver
            You already have a revolver
            Press <sprite=0> to exchange your revolver for this assault rifle
            Press <sprite=0> to pick up this assault rifle
            You already have an assault rifle
            Press <sprite=0> to exchange your assault rifle for this hunting rifle
            Press <sprite=0> to pick up this hunting rifle
            You already have a hunting rifle
            Press <sprite=0> to exchange your hunting rifle for this silenced machine pistol
            Press <sprite=0> to pick up this silenced machine pistol
            You already have a silenced machine pistol
            Press <sprite=0> to exchange your silenced machine pistol for this combat shotgun
            Press <sprite=0> to pick up this combat shotgun
            You already have a combat shotgun
            Press <sprite=0> to exchange your combat shotgun for this combat carbine
            Press <sprite=0> to pick up this combat carbine
            You already have a combat carbine
            Press <sprite=0> to exchange your combat carbine for this flamethrower
            Press <sprite=0> to pick up this flamethrower
            You already have a flamethrower
            Press <sprite=0> to exchange your flamethrower for this rocket launcher
            Press <sprite=0> to pick up this rocket launcher
            You already have a rocket launcher
            Press <sprite=0> to exchange your rocket launcher for this prototype PX2
            Press <sprite=0> to pick up this prototype PX2
            You already have the prototype PX2
            Press <sprite=0> to exchange your prototype PX2 for this machete
            Press <sprite=0> to pick up this machete
            You already have a machete
            Press <sprite=0> to exchange your machete for this katana
            Press <sprite=0> to pick up this katana
            You already have a katana
            Press <sprite=0> to exchange your katana for this prototype PX1
            Press <sprite=0> to pick up this prototype PX1
            You already have the prototype PX1
            Press <sprite=0> to exchange your prototype PX1 for this pistol
            Press <sprite=0> to pick up this first-aid kit
            Press <sprite=0> to pick up this box of grenades
            Press <sprite=0> to pick up this pistol ammunition
            You don't have a pistol
            You don't have space for this pistol ammunition
            Press <sprite=0> to pick up this submachine gun ammunition
            You don't have a submachine gun
            You don't have space for this submachine gun ammunition
            Press <sprite=0> to pick up this shotgun ammunition
            You don't have a shotgun
            You don't have space for this shotgun ammunition
            Press <sprite=0> to pick up this revolver ammunition
            You don't have a revolver
            You don't have space for this revolver ammunition
            Press <sprite=0> to pick up this assault rifle ammunition
            You don't have an assault rifle
            You don't have space for this assault rifle ammunition
            Press <sprite=0> to pick up this hunting ammunition
            You don't have a hunting rifle
            You don't have space for this hunting ammunition
            Press <sprite=0> to pick up this subsonic ammunition
            You don't have a silenced machine pistol
            You don't have space for this subsonic ammunition
            Press <sprite=0> to pick up this combat shotgun ammunition
            You don't have a combat shotgun
            You don't have space for this combat shotgun ammunition
            Press <sprite=0> to pick up this carbine ammunition
            You don't have a combat carbine
            You don't have space for this carbine ammunition
            Press <sprite=0> to pick up this fuel can
            You don't have a flamethrower
            You don't have space for this fuel can
            Press <sprite=0> to pick up this rocket case
            You don't have a rocket launcher
            You don't have space for this rocket case
            Press <sprite=0> to pick up this power cell
            You don't have the prototype PX2
            You don't have space for this power cell
            Press <sprite=0> to pick up this red card
            Press <sprite=0> to pick up this blue card
            Press <sprite=0> to pick up this green card
            Press <sprite=0> to pick up this diskette
            Press <sprite=0> to pick up this fuse
            Press <sprite=0> to pick up this lever handle
            Press <sprite=0> to pick up this radio
            Press <sprite=0> to pick up this tape player
            Press <sprite=0> to listen to this tape
            """,
        [Language.Spanish] = """
            Presiona <sprite=0> para recoger esta pistola
            Ya tienes una pistola
            Presiona <sprite=0> para cambiar tu pistola por esta metralleta
            Presiona <sprite=0> para recoger esta metralleta
            Ya tienes una metralleta
            Presiona <sprite=0> para cambiar tu metralleta por esta escopeta
            Presiona <sprite=0> para recoger esta escopeta
            Ya tienes una escopeta
            Presiona <sprite=0> para cambiar tu escopeta por este revólver
            Presiona <sprite=0> para recoger este revólver
            Ya tienes un revólver
            Presiona <sprite=0> para cambiar tu revólver por este fusil de asalto
            Presiona <sprite=0> para recoger este fusil de asalto
            Ya tienes un fusil de asalto
            Presiona <sprite=0> para cambiar tu fusil de asalto por esta carabina de caza
            Presiona <sprite=0> para recoger esta carabina de caza
            Ya tienes una carabina de caza
            Presiona <sprite=0> para cambiar tu carabina de caza por esta pistola ametralladora silenciada
            Presiona <sprite=0> para recoger esta pistola ametralladora silenciada
            Ya tienes una pistola ametralladora silenciada
            Presiona <sprite=0> para cambiar tu pistola ametralladora silenciada por esta escopeta de combate
            Presiona <sprite=0> para recoger esta escopeta de combate
            Ya tienes una escopeta de combate
            Presiona <sprite=0> para cambiar tu escopeta de combate por esta carabina de combate
            Presiona <sprite=0> para recoger esta carabina de combate
            Ya tienes una carabina de combate
            Presiona <sprite=0> para cambiar tu carabina de combate por este lanzallamas
            Presiona <sprite=0> para recoger este lanzallamas
            Ya tienes un lanzallamas
            Presiona <sprite=0> para cambiar tu lanzallamas por esta bazuca
            Presiona <sprite=0> para recoger esta bazuca
            Ya tienes una bazuca
            Presiona <sprite=0> para cambiar tu bazuca por este prototipo PX2
            Presiona <sprite=0> para recoger este prototipo PX2
            Ya tienes el prototipo PX2
            Presiona <sprite=0> para cambiar tu prototipo PX2 por este machete
            Presiona <sprite=0> para recoger este machete
            Ya tienes un machete
            Presiona <sprite=0> para cambiar tu machete por esta katana
            Presiona <sprite=0> para recoger esta katana
            Ya tienes una katana
            Presiona <sprite=0> para cambiar tu katana por este prototipo PX1
            Presiona <sprite=0> para recoger este prototipo PX1
            Ya tienes el prototipo PX1
            Presiona <sprite=0> para cambiar tu prototipo PX1 por esta pistola
            Presiona <sprite=0> para recoger esta caja de primeros auxilios
            Presiona <sprite=0> para recoger esta caja de granadas
            Presiona <sprite=0> para recoger esta munición de pistola
            No tienes una pistola
            No tienes espacio para esta munición de pistola
            Presiona <sprite=0> para recoger esta munición de metralleta
            No tienes una metralleta
            No tienes espacio para esta munición de metralleta
            Presiona <sprite=0> para recoger esta munición de escopeta
            No tienes una escopeta
            No tienes espacio para esta munición de escopeta
            Presiona <sprite=0> para recoger esta munición de revólver
            No tienes un revólver
            No tienes espacio para esta munición de revólver
            Presiona <sprite=0> para recoger esta munición de fusil de asalto
            No tienes un fusil de asalto
            No tienes espacio para esta munición de fusil de asalto
            Presiona <sprite=0> para recoger esta munición de caza
            No tienes una carabina de caza
            No tienes espacio para esta munición de caza
            Presiona <sprite=0> para recoger esta munición subsónica
            No tienes una pistola ametralladora silenciada
            No tienes espacio para esta munición subsónica
            Presiona <sprite=0> para recoger esta munición de escopeta de combate
            No tienes una escopeta de combate
            No tienes espacio para esta munición de escopeta de combate
            Presiona <sprite=0> para recoger esta munición de carabina
            No tienes una carabina de combate
            No tienes espacio para esta munición de carabina
            Presiona <sprite=0> para recoger esta lata de combustible
            No tienes un lanzallamas
            No tienes espacio para esta lata de combustible
            Presiona <sprite=0> para recoger esta caja de cohetes
            No tienes una bazuca
            No tienes espacio para esta caja de cohetes
            Presiona <sprite=0> para recoger esta celda de energía
            No tienes el prototipo PX2
            No tienes espacio para esta celda de energía
            Presiona <sprite=0> para recoger esta tarjeta roja
            Presiona <sprite=0> para recoger esta tarjeta azul
            Presiona <sprite=0> para recoger esta tarjeta verde
            Presiona <sprite=0> para recoger este disquete
            Presiona <sprite=0> para recoger este fusible
            Presiona <sprite=0> para recoger esta manivela de la palanca
            Presiona <sprite=0> para recoger el radio
            Presiona <sprite=0> para recoger la reproductora
            Presiona <sprite=0> para escuchar esta cinta
            """,
        [Language.Portuguese] = """
            Pressione <sprite=0> para pegar esta pistola
            Você já tem uma pistola
            Pressione <sprite=0> para trocar sua pistola por esta submetralhadora
            Pressione <sprite=0> para pegar esta submetralhadora
            Você já tem uma submetralhadora
            Pressione <sprite=0> para trocar sua submetralhadora por esta escopeta
            Pressione <sprite=0> para pegar esta escopeta
            Você já tem uma escopeta
            Pressione <sprite=0> para trocar sua escopeta por este revólver
            Pressione <sprite=0> para pegar este revólver
            Você já tem um revólver
            Pressione <sprite=0> para trocar seu revólver por este fuzil de assalto
            Pressione <sprite=0> para pegar este fuzil de assalto
            Você já tem um fuzil de assalto
            Pressione <sprite=0> para trocar seu fuzil de assalto por este rifle de caça
            Pressione <sprite=0> para pegar este rifle de caça
            Você já tem um rifle de caça
            Pressione <sprite=0> para trocar seu rifle de caça por esta metralhadora silenciada
            Pressione <sprite=0> para pegar esta metralhadora silenciada
            Você já tem uma metralhadora silenciada
            Pressione <sprite=0> para trocar sua metralhadora silenciada por esta escopeta de combate
            Pressione <sprite=0> para pegar esta escopeta de combate
            Você já tem uma escopeta de combate
            Pressione <sprite=0> para trocar sua escopeta de combate por este fuzil de combate
            Pressione <sprite=0> para pegar este fuzil de combate
            Você já tem um fuzil de combate
            Pressione <sprite=0> para trocar seu fuzil de combate por este lança-chamas
            Pressione <sprite=0> para pegar este lança-chamas
            Você já tem um lança-chamas
            Pressione <sprite=0> para trocar seu lança-chamas por este lança-foguetes
            Pressione <sprite=0> para pegar este lança-foguetes
            Você já tem um lança-foguetes
            Pressione <sprite=0> para trocar seu lança-foguetes por este protótipo PX2
            Pressione <sprite=0> para pegar este protótipo PX2
            Você já tem o protótipo PX2
            Pressione <sprite=0> para trocar seu protótipo PX2 por este facão
            Pressione <sprite=0> para pegar este facão
            Você já tem um facão
            Pressione <sprite=0> para trocar seu facão por esta katana
            Pressione <sprite=0> para pegar esta katana
            Você já tem uma katana
            Pressione <sprite=0> para trocar sua katana por este protótipo PX1
            Pressione <sprite=0> para pegar este protótipo PX1
            Você já tem o protótipo PX1
            Pressione <sprite=0> para trocar seu protótipo PX1 por esta pistola
            Pressione <sprite=0> para pegar este kit médico
            Pressione <sprite=0> para pegar este caixote de granadas
            Pressione <sprite=0> para pegar este pente de pistola
            Você não tem uma pistola
            Você não tem espaço para este pente de pistola
            Pressione <sprite=0> para pegar este pente de submetralhadora
            Você não tem uma submetralhadora
            Você não tem espaço para este pente de submetralhadora
            Pressione <sprite=0> para pegar este pacote de cartuchos
            Você não tem uma escopeta
            Você não tem espaço para este pacote de cartuchos
            Pressione <sprite=0> para pegar este pacote de balas de revólver
            Você não tem um revólver
            Você não tem espaço para este pacote de balas de revólver
            Pressione <sprite=0> para pegar este pente de fuzil de assalto
            Você não tem um fuzil de assalto
            Você não tem espaço para este pente de fuzil de assalto
            Pressione <sprite=0> para pegar este pente de rifle de caça
            Você não tem um rifle de caça
            Você não tem espaço para este pente de rifle de caça
            Pressione <sprite=0> para pegar este pente de munição subsônica
            Você não tem uma metralhadora silenciada
            Você não tem espaço para este pente de munição subsônica
            Pressione <sprite=0> para pegar este pacote de cartuchos de combate
            Você não tem uma escopeta de combate
            Você não tem espaço para este pacote de cartuchos de combate
            Pressione <sprite=0> para pegar este pente de fuzil de combate
            Você não tem um fuzil de combate
            Você não tem espaço para este pente de fuzil de combate
            Pressione <sprite=0> para pegar este galão de combustível
            Você não tem um lança-chamas
            Você não tem espaço para este galão de combustível
            Pressione <sprite=0> para pegar este caixote de foguetes
            Você não tem um lança-foguetes
            Você não tem espaço para este caixote de foguetes
            Pressione <sprite=0> para pegar este cartucho de energia
            Você não tem o protótipo PX2
            Você não tem espaço para este cartucho de energia
            Pressione <sprite=0> para pegar este cartão vermelho
            Pressione <sprite=0> para pegar este cartão azul
            Pressione <sprite=0> para pegar este cartão verde
            Pressione <sprite=0> para pegar este disquete
            Pressione <sprite=0> para pegar este fusível
            Pressione <sprite=0> para pegar este punho da alavanca
            Pressione <sprite=0> para pegar o rádio
            Pressione <sprite=0> para pegar o reprodutor
            Pressione <sprite=0> para ouvir esta fita
            """,
        [Language.Italian] = """
            Premi <sprite=0> per raccogliere questa pistola
            Hai già una pistola
            Premi <sprite=0> per scambiare la tua pistola con questo mitra
            Premi <sprite=0> per raccogliere questo mitra
            Hai già un mitra
            Premi <sprite=0> per scambiare il tuo mitra con questo fucile a pompa
            Premi <sprite=0> per raccogliere questo fucile a pompa
            Hai già un fucile a pompa
            Premi <sprite=0> per scambiare il tuo fucile a pompa con questo revolver
            Premi <sprite=0> per raccogliere questo revolver
            Hai già un revolver
            Premi <sprite=0> per scambiare il tuo revolver con questo fucile d'assalto
            Premi <sprite=0> per raccogliere questo fucile d'assalto
            Hai già un fucile d'assalto
            Premi <sprite=0> per scambiare il tuo fucile d'assalto con questo fucile da caccia
            Premi <sprite=0> per raccogliere questo fucile da caccia
            Hai già un fucile da caccia
            Premi <sprite=0> per scambiare il tuo fucile da caccia con questa pistola mitragliatrice silenziata
            Premi <sprite=0> per raccogliere questa pistola mitragliatrice silenziata
            Hai già una pistola mitragliatrice silenziata
            Premi <sprite=0> per scambiare la tua pistola mitragliatrice silenziata con questo fucile a pompa tattico
            Premi <sprite=0> per raccogliere questo fucile a pompa tattico
            Hai già un fucile a pompa tattico
            Premi <sprite=0> per scambiare il tuo fucile a pompa tattico con questa carabina da combattimento
            Premi <sprite=0> per raccogliere questa carabina da combattimento
            Hai già una carabina da combattimento
            Premi <sprite=0> per scambiare la tua carabina da combattimento con questo lanciafiamme
            Premi <sprite=0> per raccogliere questo lanciafiamme
            Hai già un lanciafiamme
            Premi <sprite=0> per scambiare il tuo lanciafiamme con questo lanciarazzi
            Premi <sprite=0> per raccogliere questo lanciarazzi
            Hai già un lanciarazzi
            Premi <sprite=0> per scambiare il tuo lanciarazzi con questo prototipo PX2
            Premi <sprite=0> per raccogliere questo prototipo PX2
            Hai già il prototipo PX2
            Premi <sprite=0> per scambiare il tuo prototipo PX2 con questo machete
            Premi <sprite=0> per raccogliere questo machete
            Hai già un machete
            Premi <sprite=0> per scambiare il tuo machete con questa katana
            Premi <sprite=0> per raccogliere questa katana
            Hai già una katana
            Premi <sprite=0> per scambiare la tua katana con questo prototipo PX1
            Premi <sprite=0> per raccogliere questo prototipo PX1
            Hai già il prototipo PX1
            Premi <sprite=0> per scambiare il tuo prototipo PX1 con questa pistola
            Premi <sprite=0> per raccogliere questo kit medico
            Premi <sprite=0> per raccogliere questo pacco di granate
            Premi <sprite=0> per raccogliere questo pacco di munizioni per pistola
            Non hai una pistola
            Non hai spazio per questo pacco di munizioni per pistola
            Premi <sprite=0> per raccogliere questo pacco di munizioni per mitra
            Non hai un mitra
            Non hai spazio per questo pacco di munizioni per mitra
            Premi <sprite=0> per raccogliere questo pacco di cartucce per fucile a pompa
            Non hai un fucile a pompa
            Non hai spazio per questo pacco di cartucce per fucile a pompa
            Premi <sprite=0> per raccogliere questo pacco di munizioni per revolver
            Non hai un revolver
            Non hai spazio per questo pacco di munizioni per revolver
            Premi <sprite=0> per raccogliere questo pacco di munizioni per fucile d'assalto
            Non hai un fucile d'assalto
            Non hai spazio per questo pacco di munizioni per fucile d'assalto
            Premi <sprite=0> per raccogliere questo pacco di munizioni da caccia
            Non hai un fucile da caccia
            Non hai spazio per questo pacco di munizioni da caccia
            Premi <sprite=0> per raccogliere questo pacco di munizioni subsoniche
            Non hai una pistola mitragliatrice silenziata
            Non hai spazio per questo pacco di munizioni subsoniche
            Premi <sprite=0> per raccogliere questo pacco di cartucce tattiche
            Non hai un fucile a pompa tattico
            Non hai spazio per questo pacco di cartucce tattiche
            Premi <sprite=0> per raccogliere questo pacco di munizioni per carabina
            Non hai una carabina da combattimento
            Non hai spazio per questo pacco di munizioni per carabina
            Premi <sprite=0> per raccogliere questo bidone di carburante
            Non hai un lanciafiamme
            Non hai spazio per questo bidone di carburante
            Premi <sprite=0> per raccogliere questo contenitore di razzi
            Non hai un lanciarazzi
            Non hai spazio per questo contenitore di razzi
            Premi <sprite=0> per raccogliere questo pacco di celle energetiche
            Non hai il prototipo PX2
            Non hai spazio per questo pacco di celle energetiche
            Premi <sprite=0> per raccogliere questo tesserino rosso
            Premi <sprite=0> per raccogliere questo tesserino blu
            Premi <sprite=0> per raccogliere questo tesserino verde
            Premi <sprite=0> per raccogliere questo dischetto
            Premi <sprite=0> per raccogliere questo fusibile
            Premi <sprite=0> per raccogliere questo manico della leva
            Premi <sprite=0> per raccogliere la radio
            Premi <sprite=0> per raccogliere il lettore
            Premi <sprite=0> per ascoltare questo nastro
            """,
        [Language.French] = """
            Appuyez sur <sprite=0> pour ramasser ce pistolet
            Vous avez déjà un pistolet
            Appuyez sur <sprite=0> pour échanger votre pistolet contre ce pistolet-mitrailleur
            Appuyez sur <sprite=0> pour ramasser ce pistolet-mitrailleur
            Vous avez déjà un pistolet-mitrailleur
            Appuyez sur <sprite=0> pour échanger votre pistolet-mitrailleur contre ce fusil à pompe
            Appuyez sur <sprite=0> pour ramasser ce fusil à pompe
            Vous avez déjà un fusil à pompe
            Appuyez sur <sprite=0> pour échanger votre fusil à pompe contre ce revolver
            Appuyez sur <sprite=0> pour ramasser ce revolver
            Vous avez déjà un revolver
            Appuyez sur <sprite=0> pour échanger votre revolver contre ce fusil d'assaut
            Appuyez sur <sprite=0> pour ramasser ce fusil d'assaut
            Vous avez déjà un fusil d'assaut
            Appuyez sur <sprite=0> pour échanger votre fusil d'assaut contre ce fusil de chasse
            Appuyez sur <sprite=0> pour ramasser ce fusil de chasse
            Vous avez déjà un fusil de chasse
            Appuyez sur <sprite=0> pour échanger votre fusil de chasse contre ce pistolet-mitrailleur silencieux
            Appuyez sur <sprite=0> pour ramasser ce pistolet-mitrailleur silencieux
            Vous avez déjà un pistolet-mitrailleur silencieux
            Appuyez sur <sprite=0> pour échanger votre pistolet-mitrailleur silencieux contre ce fusil à pompe de combat
            Appuyez sur <sprite=0> pour ramasser ce fusil à pompe de combat
            Vous avez déjà un fusil à pompe de combat
            Appuyez sur <sprite=0> pour échanger votre fusil à pompe de combat contre cette carabine de combat
            Appuyez sur <sprite=0> pour ramasser cette carabine de combat
            Vous avez déjà une carabine de combat
            Appuyez sur <sprite=0> pour échanger votre carabine de combat contre ce lance-flammes
            Appuyez sur <sprite=0> pour ramasser ce lance-flammes
            Vous avez déjà un lance-flammes
            Appuyez sur <sprite=0> pour échanger votre lance-flammes contre ce lance-roquettes
            Appuyez sur <sprite=0> pour ramasser ce lance-roquettes
            Vous avez déjà un lance-roquettes
            Appuyez sur <sprite=0> pour échanger votre lance-roquettes contre ce prototype PX2
            Appuyez sur <sprite=0> pour ramasser ce prototype PX2
            Vous avez déjà le prototype PX2
            Appuyez sur <sprite=0> pour échanger votre prototype PX2 contre cette machette
            Appuyez sur <sprite=0> pour ramasser cette machette
            Vous avez déjà une machette
            Appuyez sur <sprite=0> pour échanger votre machette contre ce katana
            Appuyez sur <sprite=0> pour ramasser ce katana
            Vous avez déjà un katana
            Appuyez sur <sprite=0> pour échanger votre katana contre ce prototype PX1
            Appuyez sur <sprite=0> pour ramasser ce prototype PX1
            Vous avez déjà le prototype PX1
            Appuyez sur <sprite=0> pour échanger votre prototype PX1 contre ce pistolet
            Appuyez sur <sprite=0> pour ramasser cette trousse de soins
            Appuyez sur <sprite=0> pour ramasser cette caisse de grenades
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de pistolet
            Vous n'avez pas de pistolet
            Vous n'avez pas d'espace pour cet étui de munitions de pistolet
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de pistolet-mitrailleur
            Vous n'avez pas de pistolet-mitrailleur
            Vous n'avez pas d'espace pour cet étui de munitions de pistolet-mitrailleur
            Appuyez sur <sprite=0> pour ramasser cet étui de cartouches de fusil à pompe
            Vous n'avez pas de fusil à pompe
            Vous n'avez pas d'espace pour cet étui de cartouches de fusil à pompe
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de revolver
            Vous n'avez pas de revolver
            Vous n'avez pas d'espace pour cet étui de munitions de revolver
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de fusil d'assaut
            Vous n'avez pas de fusil d'assaut
            Vous n'avez pas d'espace pour cet étui de munitions de fusil d'assaut
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de chasse
            Vous n'avez pas de fusil de chasse
            Vous n'avez pas d'espace pour cet étui de munitions de chasse
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions subsoniques
            Vous n'avez pas de pistolet-mitrailleur silencieux
            Vous n'avez pas d'espace pour cet étui de munitions subsoniques
            Appuyez sur <sprite=0> pour ramasser cet étui de cartouches de combat
            Vous n'avez pas de fusil à pompe de combat
            Vous n'avez pas d'espace pour cet étui de cartouches de combat
            Appuyez sur <sprite=0> pour ramasser cet étui de munitions de carabine
            Vous n'avez pas de carabine de combat
            Vous n'avez pas d'espace pour cet étui de munitions de carabine
            Appuyez sur <sprite=0> pour ramasser ce bidon de carburant
            Vous n'avez pas de lance-flammes
            Vous n'avez pas d'espace pour ce bidon de carburant
            Appuyez sur <sprite=0> pour ramasser cet étui de roquettes
            Vous n'avez pas de lance-roquettes
            Vous n'avez pas d'espace pour cet étui de roquettes
            Appuyez sur <sprite=0> pour ramasser cet accumulateur
            Vous n'avez pas de prototype PX2
            Vous n'avez pas d'espace pour cet accumulateur
            Appuyez sur <sprite=0> pour ramasser cette carte rouge
            Appuyez sur <sprite=0> pour ramasser cette carte bleue
            Appuyez sur <sprite=0> pour ramasser cette carte verte
            Appuyez sur <sprite=0> pour ramasser cette disquette
            Appuyez sur <sprite=0> pour ramasser ce fusible
            Appuyez sur <sprite=0> pour ramasser cette poignée du levier
            Appuyez sur <sprite=0> pour ramasser la radio
            Appuyez sur <sprite=0> pour ramasser le lecteur
            Appuyez sur <sprite=0> pour écouter cette cassette
            """,
        [Language.German] = """
            Drücken Sie <sprite=0>, um diese Pistole aufzuheben
            Sie haben bereits eine Pistole
            Drücken Sie <sprite=0>, um Ihre Pistole gegen diese Maschinenpistole auszutauschen
            Drücken Sie <sprite=0>, um diese Maschinenpistole aufzuheben
            Sie haben bereits eine Maschinenpistole
            Drücken Sie <sprite=0>, um Ihre Maschinenpistole gegen dieses Schrotgewehr auszutauschen
            Drücken Sie <sprite=0>, um dieses Schrotgewehr aufzuheben
            Sie haben bereits ein Schrotgewehr
            Drücken Sie <sprite=0>, um Ihr Schrotgewehr gegen diesen Revolver auszutauschen
            Drücken Sie <sprite=0>, um diesen Revolver aufzuheben
            Sie haben bereits einen Revolver
            Drücken Sie <sprite=0>, um Ihren Revolver gegen dieses Sturmgewehr auszutauschen
            Drücken Sie <sprite=0>, um dieses Sturmgewehr aufzuheben
            Sie haben bereits ein Sturmgewehr
            Drücken Sie <sprite=0>, um Ihr Sturmgewehr gegen dieses Jagdgewehr auszutauschen
            Drücken Sie <sprite=0>, um dieses Jagdgewehr aufzuheben
            Sie haben bereits ein Jagdgewehr
            Drücken Sie <sprite=0>, um Ihr Jagdgewehr gegen diese schallgedämpfte MP auszutauschen
            Drücken Sie <sprite=0>, um diese schallgedämpfte MP aufzuheben
            Sie haben bereits eine schallgedämpfte MP
            Drücken Sie <sprite=0>, um Ihre schallgedämpfte MP gegen dieses Kampfschrotgewehr auszutauschen
            Drücken Sie <sprite=0>, um dieses Kampfschrotgewehr aufzuheben
            Sie haben bereits ein Kampfschrotgewehr
            Drücken Sie <sprite=0>, um Ihr Kampfschrotgewehr gegen diesen Kampfkarabiner auszutauschen
            Drücken Sie <sprite=0>, um diesen Kampfkarabiner aufzuheben
            Sie haben bereits einen Kampfkarabiner
            Drücken Sie <sprite=0>, um Ihren Kampfkarabiner gegen diesen Flammenwerfer auszutauschen
            Drücken Sie <sprite=0>, um diesen Flammenwerfer aufzuheben
            Sie haben bereits einen Flammenwerfer
            Drücken Sie <sprite=0>, um Ihren Flammenwerfer gegen diesen Raketenwerfer auszutauschen
            Drücken Sie <sprite=0>, um diesen Raketenwerfer aufzuheben
            Sie haben bereits einen Raketenwerfer
            Drücken Sie <sprite=0>, um Ihren Raketenwerfer gegen diesen Prototyp PX2 auszutauschen
            Drücken Sie <sprite=0>, um diesen Prototyp PX2 aufzuheben
            Sie haben bereits den Prototyp PX2
            Drücken Sie <sprite=0>, um Ihren Prototyp PX2 gegen diese Machete auszutauschen
            Drücken Sie <sprite=0>, um diese Machete aufzuheben
            Sie haben bereits eine Machete
            Drücken Sie <sprite=0>, um Ihre Machete gegen dieses Katana auszutauschen
            Drücken Sie <sprite=0>, um dieses Katana aufzuheben
            Sie haben bereits ein Katana
            Drücken Sie <sprite=0>, um Ihr Katana gegen diesen Prototyp PX1 auszutauschen
            Drücken Sie <sprite=0>, um diesen Prototyp PX1 aufzuheben
            Sie haben bereits den Prototyp PX1
            Drücken Sie <sprite=0>, um Ihren Prototyp PX1 gegen diese Pistole auszutauschen
            Drücken Sie <sprite=0>, um diesen Verbandskasten aufzuheben
            Drücken Sie <sprite=0>, um dieses Paket Granaten aufzuheben
            Drücken Sie <sprite=0>, um dieses Paket Pistolenmunition aufzuheben
            Sie haben keine Pistole
            Sie haben keinen Platz für dieses Paket Pistolenmunition
            Drücken Sie <sprite=0>, um dieses Paket MP-Munition aufzuheben
            Sie haben keine Maschinenpistole
            Sie haben keinen Platz für dieses Paket MP-Munition
            Drücken Sie <sprite=0>, um dieses Paket Schrotpatronen aufzuheben
            Sie haben kein Schrotgewehr
            Sie haben keinen Platz für dieses Paket Schrotpatronen
            Drücken Sie <sprite=0>, um dieses Paket Revolvermunition aufzuheben
            Sie haben keinen Revolver
            Sie haben keinen Platz für dieses Paket Revolvermunition
            Drücken Sie <sprite=0>, um dieses Paket Sturmgewehrmunition aufzuheben
            Sie haben kein Sturmgewehr
            Sie haben keinen Platz für dieses Paket Sturmgewehrmunition
            Drücken Sie <sprite=0>, um dieses Paket Jagdmunition aufzuheben
            Sie haben kein Jagdgewehr
            Sie haben keinen Platz für dieses Paket Jagdmunition
            Drücken Sie <sprite=0>, um dieses Paket Unterschallmunition aufzuheben
            Sie haben keine schallgedämpfte MP
            Sie haben keinen Platz für dieses Paket Unterschallmunition
            Drücken Sie <sprite=0>, um dieses Paket Kampfschrotmunition aufzuheben
            Sie haben kein Kampfschrotgewehr
            Sie haben keinen Platz für dieses Paket Kampfschrotmunition
            Drücken Sie <sprite=0>, um dieses Paket Karabinermunition aufzuheben
            Sie haben keinen Kampfkarabiner
            Sie haben keinen Platz für dieses Paket Karabinermunition
            Drücken Sie <sprite=0>, um dieses Fässchen Brennstoff aufzuheben
            Sie haben keinen Flammenwerfer
            Sie haben keinen Platz für dieses Fässchen Brennstoff
            Drücken Sie <sprite=0>, um dieses Paket Raketen aufzuheben
            Sie haben keinen Raketenwerfer
            Sie haben keinen Platz für dieses Paket Raketen
            Drücken Sie <sprite=0>, um dieses Paket Energiezellen aufzuheben
            Sie haben keinen Prototyp PX2
            Sie haben keinen Platz für dieses Paket Energiezellen
            Drücken Sie <sprite=0>, um diese rote Zugangskarte aufzuheben
            Drücken Sie <sprite=0>, um diese blaue Zugangskarte aufzuheben
            Drücken Sie <sprite=0>, um diese grüne Zugangskarte aufzuheben
            Drücken Sie <sprite=0>, um diese Diskette aufzuheben
            Drücken Sie <sprite=0>, um diese Sicherung aufzuheben
            Drücken Sie <sprite=0>, um dieses Griffstück aufzuheben
            Drücken Sie <sprite=0>, um das Radio aufzuheben
            Drücken Sie <sprite=0>, um den Player aufzuheben
            Drücken Sie <sprite=0>, um diese Kassette anzuhören
            """,
        [Language.Russian] = """
            Нажмите <sprite=0> чтобы взять пистолет
            У вас уже есть пистолет
            Нажмите <sprite=0> чтобы поменять ваш пистолет на пистолет-пулемёт
            Нажмите <sprite=0> чтобы взять пистолет-пулемёт
            У вас уже есть пистолет-пулемёт
            Нажмите <sprite=0> чтобы поменять ваш пистолет-пулемёт на дробовик
            Нажмите <sprite=0> чтобы взять дробовик
            У вас уже есть дробовик
            Нажмите <sprite=0> чтобы поменять ваш дробовик на револьвер
            Нажмите <sprite=0> чтобы взять револьвер
            У вас уже есть револьвер
            Нажмите <sprite=0> чтобы поменять ваш револьвер на автомат
            Нажмите <sprite=0> чтобы взять автомат
            У вас уже есть автомат
            Нажмите <sprite=0> чтобы поменять ваш автомат на охотничий карабин
            Нажмите <sprite=0> чтобы взять охотничий карабин
            У вас уже есть охотничий карабин
            Нажмите <sprite=0> чтобы поменять ваш охотничий карабин на бесшумный автопистолет
            Нажмите <sprite=0> чтобы взять бесшумный автопистолет
            У вас уже есть бесшумный автопистолет
            Нажмите <sprite=0> чтобы поменять ваш бесшумный автопистолет на боевой дробовик
            Нажмите <sprite=0> чтобы взять боевой дробовик
            У вас уже есть боевой дробовик
            Нажмите <sprite=0> чтобы поменять ваш боевой дробовик на боевой карабин
            Нажмите <sprite=0> чтобы взять боевой карабин
            У вас уже есть боевой карабин
            Нажмите <sprite=0> чтобы поменять ваш боевой карабин на огнемёт
            Нажмите <sprite=0> чтобы взять огнемёт
            У вас уже есть огнемёт
            Нажмите <sprite=0> чтобы поменять ваш огнемёт на гранатомёт
            Нажмите <sprite=0> чтобы взять гранатомёт
            У вас уже есть гранатомёт
            Нажмите <sprite=0> чтобы поменять ваш гранатомёт на прототип PX2
            Нажмите <sprite=0> чтобы взять прототип PX2
            У вас уже есть прототип PX2
            Нажмите <sprite=0> чтобы поменять ваш прототип PX2 на мачете
            Нажмите <sprite=0> чтобы взять мачете
            У вас уже есть мачете
            Нажмите <sprite=0> чтобы поменять ваше мачете на катану
            Нажмите <sprite=0> чтобы взять катану
            У вас уже есть катана
            Нажмите <sprite=0> чтобы поменять вашу катану на прототип PX1
            Нажмите <sprite=0> чтобы взять прототип PX1
            У вас уже есть прототип PX1
            Нажмите <sprite=0> чтобы поменять ваш прототип PX1 на пистолет
            Нажмите <sprite=0> чтобы взять аптечку
            Нажмите <sprite=0> чтобы взять ящик гранат
            Нажмите <sprite=0> чтобы взять патроны к пистолету
            У вас нет пистолета
            У вас нет места для этих патронов к пистолету
            Нажмите <sprite=0> чтобы взять патроны к пистолету-пулемёту
            У вас нет пистолета-пулемёта
            У вас нет места для этих патронов к пистолету-пулемёту
            Нажмите <sprite=0> чтобы взять патроны к дробовику
            У вас нет дробовика
            У вас нет места для этих патронов к дробовику
            Нажмите <sprite=0> чтобы взять патроны к револьверу
            У вас нет револьвера
            У вас нет места для этих патронов к револьверу
            Нажмите <sprite=0> чтобы взять патроны к автомату
            У вас нет автомата
            У вас нет места для этих патронов к автомату
            Нажмите <sprite=0> чтобы взять охотничьи патроны
            У вас нет охотничьего карабина
            У вас нет места для этих охотничьих патронов
            Нажмите <sprite=0> чтобы взять дозвуковые патроны
            У вас нет бесшумного автопистолета
            У вас нет места для этих дозвуковых патронов
            Нажмите <sprite=0> чтобы взять патроны к боевому дробовику
            У вас нет боевого дробовика
            У вас нет места для этих патронов к боевому дробовику
            Нажмите <sprite=0> чтобы взять патроны к боевому карабину
            У вас нет боевого карабина
            У вас нет места для этих патронов к боевому карабину
            Нажмите <sprite=0> чтобы взять канистру с топливом
            У вас нет огнемёта
            У вас нет места для этой канистры с топливом
            Нажмите <sprite=0> чтобы взять ящик ракет
            У вас нет гранатомёта
            У вас нет места для этого ящика ракет
            Нажмите <sprite=0> чтобы взять энергоэлемент
            У вас нет прототипа PX2
            У вас нет места для этого энергоэлемента
            Нажмите <sprite=0> чтобы взять красную карту
            Нажмите <sprite=0> чтобы взять синюю карту
            Нажмите <sprite=0> чтобы взять зелёную карту
            Нажмите <sprite=0> чтобы взять дискету
            Нажмите <sprite=0> чтобы взять предохранитель
            Нажмите <sprite=0> чтобы взять рукоять рычага
            Нажмите <sprite=0> чтобы взять радио
            Нажмите <sprite=0> чтобы взять плеер
            Нажмите <sprite=0>, чтобы послушать эту кассету
            """,
        [Language.Chinese] = """
            按 <sprite=0> 拾取此手枪
            您已经拥有手枪
            按 <sprite=0> 将您的手枪交换为此冲锋枪
            按 <sprite=0> 拾取此冲锋枪
            您已经拥有冲锋枪
            按 <sprite=0> 将您的冲锋枪交换为此霰弹枪
            按 <sprite=0> 拾取此霰弹枪
            您已经拥有霰弹枪
            按 <sprite=0> 将您的霰弹枪交换为此左轮手枪
            按 <sprite=0> 拾取此左轮手枪
            您已经拥有左轮手枪
            按 <sprite=0> 将您的左轮手枪交换为此突击步枪
            按 <sprite=0> 拾取此突击步枪
            您已经拥有突击步枪
            按 <sprite=0> 将您的突击步枪交换为此狩猎步枪
            按 <sprite=0> 拾取此狩猎步枪
            您已经拥有狩猎步枪
            按 <sprite=0> 将您的狩猎步枪交换为此消音冲锋手枪
            按 <sprite=0> 拾取此消音冲锋手枪
            您已经拥有消音冲锋手枪
            按 <sprite=0> 将您的消音冲锋手枪交换为此战斗霰弹枪
            按 <sprite=0> 拾取此战斗霰弹枪
            您已经拥有战斗霰弹枪
            按 <sprite=0> 将您的战斗霰弹枪交换为此战斗卡宾枪
            按 <sprite=0> 拾取此战斗卡宾枪
            您已经拥有战斗卡宾枪
            按 <sprite=0> 将您的战斗卡宾枪交换为此火焰喷射器
            按 <sprite=0> 拾取此火焰喷射器
            您已经拥有火焰喷射器
            按 <sprite=0> 将您的火焰喷射器交换为此火箭筒
            按 <sprite=0> 拾取此火箭筒
            您已经拥有火箭筒
            按 <sprite=0> 将您的火箭筒交换为此PX2 原型
            按 <sprite=0> 拾取此PX2 原型
            您已经拥有PX2 原型
            按 <sprite=0> 将您的PX2 原型交换为此砍刀
            按 <sprite=0> 拾取此砍刀
            您已经拥有砍刀
            按 <sprite=0> 将您的砍刀交换为此武士刀
            按 <sprite=0> 拾取此武士刀
            您已经拥有武士刀
            按 <sprite=0> 将您的武士刀交换为此PX1 原型
            按 <sprite=0> 拾取此PX1 原型
            您已经拥有PX1 原型
            按 <sprite=0> 将您的PX1 原型交换为此手枪
            按 <sprite=0> 拾取此急救包
            按 <sprite=0> 拾取此手榴弹箱
            按 <sprite=0> 拾取此手枪弹药
            你没有 手枪
            你没有空间放置这个 手枪弹药
            按 <sprite=0> 拾取此冲锋枪弹药
            你没有 冲锋枪
            你没有空间放置这个 冲锋枪弹药
            按 <sprite=0> 拾取此霰弹枪弹药
            你没有 霰弹枪
            你没有空间放置这个 霰弹枪弹药
            按 <sprite=0> 拾取此左轮手枪弹药
            你没有 左轮手枪
            你没有空间放置这个 左轮手枪弹药
            按 <sprite=0> 拾取此突击步枪弹药
            你没有 突击步枪
            你没有空间放置这个 突击步枪弹药
            按 <sprite=0> 拾取此狩猎弹药
            你没有 狩猎步枪
            你没有空间放置这个 狩猎弹药
            按 <sprite=0> 拾取此亚音速弹药
            你没有 消音冲锋手枪
            你没有空间放置这个 亚音速弹药
            按 <sprite=0> 拾取此战斗霰弹枪弹药
            你没有 战斗霰弹枪
            你没有空间放置这个 战斗霰弹枪弹药
            按 <sprite=0> 拾取此卡宾枪弹药
            你没有 战斗卡宾枪
            你没有空间放置这个 卡宾枪弹药
            按 <sprite=0> 拾取此燃料罐
            你没有 火焰喷射器
            你没有空间放置这个 燃料罐
            按 <sprite=0> 拾取此火箭弹箱
            你没有 火箭筒
            你没有空间放置这个 火箭弹箱
            按 <sprite=0> 拾取此能量电池
            你没有 PX2 原型
            你没有空间放置这个 能量电池
            按 <sprite=0> 拾取此红色门禁卡
            按 <sprite=0> 拾取此蓝色门禁卡
            按 <sprite=0> 拾取此绿色门禁卡
            按 <sprite=0> 拾取此软盘
            按 <sprite=0> 拾取此保险丝
            按 <sprite=0> 拾取此拉杆手柄
            按 <sprite=0> 拾取此收音机
            按 <sprite=0> 拾取此播放器
            按下 <sprite=0> 听这盘磁带
            """,
        [Language.Japanese] = """
            <sprite=0> を押してこのピストルを拾う
            すでにピストルを持っています
            <sprite=0> を押してあなたのピストルとこのサブマシンガンを交換する
            <sprite=0> を押してこのサブマシンガンを拾う
            すでにサブマシンガンを持っています
            <sprite=0> を押してあなたのサブマシンガンとこのショットガンを交換する
            <sprite=0> を押してこのショットガンを拾う
            すでにショットガンを持っています
            <sprite=0> を押してあなたのショットガンとこのリボルバーを交換する
            <sprite=0> を押してこのリボルバーを拾う
            すでにリボルバーを持っています
            <sprite=0> を押してあなたのリボルバーとこのアサルトライフルを交換する
            <sprite=0> を押してこのアサルトライフルを拾う
            すでにアサルトライフルを持っています
            <sprite=0> を押してあなたのアサルトライフルとこの猟銃を交換する
            <sprite=0> を押してこの猟銃を拾う
            すでに猟銃を持っています
            <sprite=0> を押してあなたの猟銃とこの消音マシンピストルを交換する
            <sprite=0> を押してこの消音マシンピストルを拾う
            すでに消音マシンピストルを持っています
            <sprite=0> を押してあなたの消音マシンピストルとこの戦闘用ショットガンを交換する
            <sprite=0> を押してこの戦闘用ショットガンを拾う
            すでに戦闘用ショットガンを持っています
            <sprite=0> を押してあなたの戦闘用ショットガンとこの戦闘用カービンを交換する
            <sprite=0> を押してこの戦闘用カービンを拾う
            すでに戦闘用カービンを持っています
            <sprite=0> を押してあなたの戦闘用カービンとこの火炎放射器を交換する
            <sprite=0> を押してこの火炎放射器を拾う
            すでに火炎放射器を持っています
            <sprite=0> を押してあなたの火炎放射器とこのロケットランチャーを交換する
            <sprite=0> を押してこのロケットランチャーを拾う
            すでにロケットランチャーを持っています
            <sprite=0> を押してあなたのロケットランチャーとこの試作機PX2を交換する
            <sprite=0> を押してこの試作機PX2を拾う
            すでに試作機PX2を持っています
            <sprite=0> を押してあなたの試作機PX2とこのマチェーテを交換する
            <sprite=0> を押してこのマチェーテを拾う
            すでにマチェーテを持っています
            <sprite=0> を押してあなたのマチェーテとこの日本刀を交換する
            <sprite=0> を押してこの日本刀を拾う
            すでに日本刀を持っています
            <sprite=0> を押してあなたの日本刀とこの試作機PX1を交換する
            <sprite=0> を押してこの試作機PX1を拾う
            すでに試作機PX1を持っています
            <sprite=0> を押してあなたの試作機PX1とこのピストルを交換する
            <sprite=0> を押してこの救急キットを拾う
            <sprite=0> を押してこの手榴弾の箱を拾う
            <sprite=0> を押してこのピストルの弾を拾う
            ピストルを持っていません
            このピストルの弾を置く場所がありません
            <sprite=0> を押してこのサブマシンガンの弾を拾う
            サブマシンガンを持っていません
            このサブマシンガンの弾を置く場所がありません
            <sprite=0> を押してこのショットガンの弾を拾う
            ショットガンを持っていません
            このショットガンの弾を置く場所がありません
            <sprite=0> を押してこのリボルバーの弾を拾う
            リボルバーを持っていません
            このリボルバーの弾を置く場所がありません
            <sprite=0> を押してこのアサルトライフルの弾を拾う
            アサルトライフルを持っていません
            このアサルトライフルの弾を置く場所がありません
            <sprite=0> を押してこの猟銃の弾を拾う
            猟銃を持っていません
            この猟銃の弾を置く場所がありません
            <sprite=0> を押してこの亜音速弾を拾う
            消音マシンピストルを持っていません
            この亜音速弾を置く場所がありません
            <sprite=0> を押してこの戦闘用ショットガンの弾を拾う
            戦闘用ショットガンを持っていません
            この戦闘用ショットガンの弾を置く場所がありません
            <sprite=0> を押してこのカービンの弾を拾う
            戦闘用カービンを持っていません
            このカービンの弾を置く場所がありません
            <sprite=0> を押してこの燃料缶を拾う
            火炎放射器を持っていません
            この燃料缶を置く場所がありません
            <sprite=0> を押してこのロケット弾ケースを拾う
            ロケットランチャーを持っていません
            このロケット弾ケースを置く場所がありません
            <sprite=0> を押してこのパワーセルを拾う
            試作機PX2を持っていません
            このパワーセルを置く場所がありません
            <sprite=0> を押してこの赤いカードを拾う
            <sprite=0> を押してこの青いカードを拾う
            <sprite=0> を押してこの緑のカードを拾う
            <sprite=0> を押してこのフロッピーを拾う
            <sprite=0> を押してこのヒューズを拾う
            <sprite=0> を押してこのレバーのハンドルを拾う
            <sprite=0> を押してこのラジオを拾う
            <sprite=0> を押してこのプレーヤーを拾う
            <sprite=0>を押してこのテープを聞く
            """,
        [Language.Korean] = """
            <sprite=0> 를 눌러 이 권총을(를) 줍니다
            이미 권총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 기관단총(으)로 권총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 기관단총을(를) 줍니다
            이미 기관단총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 산탄총(으)로 기관단총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 산탄총을(를) 줍니다
            이미 산탄총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 리볼버(으)로 산탄총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 리볼버을(를) 줍니다
            이미 리볼버을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 돌격소총(으)로 리볼버을(를) 바꿉니다
            <sprite=0> 를 눌러 이 돌격소총을(를) 줍니다
            이미 돌격소총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 사냥용 소총(으)로 돌격소총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 사냥용 소총을(를) 줍니다
            이미 사냥용 소총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 소음 기관권총(으)로 사냥용 소총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 소음 기관권총을(를) 줍니다
            이미 소음 기관권총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 전투 산탄총(으)로 소음 기관권총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 전투 산탄총을(를) 줍니다
            이미 전투 산탄총을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 전투 카빈(으)로 전투 산탄총을(를) 바꿉니다
            <sprite=0> 를 눌러 이 전투 카빈을(를) 줍니다
            이미 전투 카빈을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 화염방사기(으)로 전투 카빈을(를) 바꿉니다
            <sprite=0> 를 눌러 이 화염방사기을(를) 줍니다
            이미 화염방사기을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 로켓 발사기(으)로 화염방사기을(를) 바꿉니다
            <sprite=0> 를 눌러 이 로켓 발사기을(를) 줍니다
            이미 로켓 발사기을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 시제품 PX2(으)로 로켓 발사기을(를) 바꿉니다
            <sprite=0> 를 눌러 이 시제품 PX2을(를) 줍니다
            이미 시제품 PX2을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 마체테(으)로 시제품 PX2을(를) 바꿉니다
            <sprite=0> 를 눌러 이 마체테을(를) 줍니다
            이미 마체테을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 카타나(으)로 마체테을(를) 바꿉니다
            <sprite=0> 를 눌러 이 카타나을(를) 줍니다
            이미 카타나을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 시제품 PX1(으)로 카타나을(를) 바꿉니다
            <sprite=0> 를 눌러 이 시제품 PX1을(를) 줍니다
            이미 시제품 PX1을(를) 가지고 있습니다
            <sprite=0> 를 눌러 여기 권총(으)로 시제품 PX1을(를) 바꿉니다
            <sprite=0> 를 눌러 이 구급상자을(를) 줍니다
            <sprite=0> 를 눌러 이 수류탄 상자을(를) 줍니다
            <sprite=0> 를 눌러 이 권총 탄약을(를) 줍니다
            권총이/가 없습니다
            이 권총 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 기관단총 탄약을(를) 줍니다
            기관단총이/가 없습니다
            이 기관단총 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 산탄총 탄약을(를) 줍니다
            산탄총이/가 없습니다
            이 산탄총 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 리볼버 탄약을(를) 줍니다
            리볼버이/가 없습니다
            이 리볼버 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 돌격소총 탄약을(를) 줍니다
            돌격소총이/가 없습니다
            이 돌격소총 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 사냥용 탄약을(를) 줍니다
            사냥용 소총이/가 없습니다
            이 사냥용 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 아음속 탄약을(를) 줍니다
            소음 기관권총이/가 없습니다
            이 아음속 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 전투 산탄총 탄약을(를) 줍니다
            전투 산탄총이/가 없습니다
            이 전투 산탄총 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 카빈 탄약을(를) 줍니다
            전투 카빈이/가 없습니다
            이 카빈 탄약을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 연료통을(를) 줍니다
            화염방사기이/가 없습니다
            이 연료통을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 로켓탄 상자을(를) 줍니다
            로켓 발사기이/가 없습니다
            이 로켓탄 상자을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 전지을(를) 줍니다
            시제품 PX2이/가 없습니다
            이 전지을/를 위한 공간이 없습니다
            <sprite=0> 를 눌러 이 빨간 카드을(를) 줍니다
            <sprite=0> 를 눌러 이 파란 카드을(를) 줍니다
            <sprite=0> 를 눌러 이 초록 카드을(를) 줍니다
            <sprite=0> 를 눌러 이 디스켓을(를) 줍니다
            <sprite=0> 를 눌러 이 퓨즈을(를) 줍니다
            <sprite=0> 를 눌러 이 레버 손잡이을(를) 줍니다
            <sprite=0> 를 눌러 이 라디오을(를) 줍니다
            <sprite=0> 를 눌러 이 플레이어을(를) 줍니다
            <sprite=0>를 눌러 이 테이프를 들으십시오
            """,
    };
}
