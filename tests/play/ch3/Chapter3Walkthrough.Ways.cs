/*
 * Registers the buttons that lead from scene to scene, so that the walkthrough can get to the
 * scene a step names. A Door takes a button for each direction, a Way only one for going there,
 * and either may carry a condition on the save's flags. The conditions are lambdas, so they are
 * judged during play and not when the constructor calls AddWays.
 */
using Game;

namespace Tests;

// The map of the house.
public sealed partial class Chapter3Walkthrough
{
    void AddWays()
    {
        // These are names in strings, so the compiler will not notice when a field is renamed.
        Closers("m_CloseDescribeBtn", "m_ShuViewClose", "m_Back12Btn", "m_BackSc11Btn", "m_BackTanZi");
        // No way back is registered, so whatever is needed from the corridor must be done before
        // leaving it.
        Way<Chapter3Sc2, Chapter3Sc3>(corridor => corridor.m_PassBtn);

        Door<Chapter3Sc3, Chapter3Sc4>(yard => yard.m_ToSc4, kitchen => kitchen.m_ToSc3);
        Door<Chapter3Sc3, Chapter3Sc8>(yard => yard.m_ToSc8, wall => wall.m_ToSc3);
        Door<Chapter3Sc3, Chapter3Sc9>(yard => yard.m_ToSc9, mill => mill.m_ToSc3);
        Door<Chapter3Sc3, Chapter3Sc10>(yard => yard.m_ToSc10, door => door.m_BackBtn);
        Door<Chapter3Sc3, Chapter3Sc12>(yard => yard.m_ToSc12, workshop => workshop.m_BackBtn);
        Door<Chapter3Sc3, Chapter3Sc14>(yard => yard.m_ToSc14, grove => grove.m_BackBtn);
        // The yard's m_ToSc21 button leads to two scenes. This door and the next have opposite
        // conditions, so just one of them holds at any time.
        Door<Chapter3Sc3, Chapter3Sc21>(
            yard => yard.m_ToSc21,
            door => door.m_ToSc3Btn,
            () => !Flags.m_UseMenShen
        );
        Door<Chapter3Sc3, Chapter3Sc22>(
            yard => yard.m_ToSc21,
            hall => hall.m_ToSc3Btn,
            () => Flags.m_UseMenShen
        );
        // Using the door-god sets the flag while the player stands in Sc21, where the condition of
        // the door from the yard stops holding. This is the way on from there.
        Way<Chapter3Sc21, Chapter3Sc22>(door => door.m_ToSc22Btn, () => Flags.m_UseMenShen);
        Way<Chapter3Sc10, Chapter3Sc11>(door => door.m_ToSc11, () => Flags.m_XiangFang);
        // Leaving the window leads to the yard, not back to Sc10 where the player came in.
        Way<Chapter3Sc11, Chapter3Sc3>(window => window.m_BackBtn);

        Door<Chapter3Sc4, Chapter3Sc5>(kitchen => kitchen.m_ToSc5, rack => rack.m_ToSc4);
        Door<Chapter3Sc4, Chapter3Sc6>(kitchen => kitchen.m_ToSc6, mortar => mortar.m_ToSc4);
        Door<Chapter3Sc4, Chapter3Sc7>(kitchen => kitchen.m_ToSc7, sink => sink.m_ToSc4);
        // Takes an action in place of a button, because this way opens by using the wrench, which
        // must have been picked up in Sc19 first.
        Way<Chapter3Sc7, Chapter3Sc15>((player, sink) => player.Use(Ch3Prop.Wrench, sink.m_ToSc15));
        Way<Chapter3Sc15, Chapter3Sc7>(pipes => pipes.m_BackBtn);

        Door<Chapter3Sc12, Chapter3Sc13>(workshop => workshop.m_ToSc13Btn, bowl => bowl.m_BackBtn);
        Door<Chapter3Sc12, Chapter3Sc18>(workshop => workshop.m_ToSc18Btn, bench => bench.m_BackBtn);
        Door<Chapter3Sc12, Chapter3Sc20>(workshop => workshop.m_ToSc20, basin => basin.m_BackBtn);
        // PressColour taps this same button to show the colour lock. No condition guards the door,
        // so the lock step has to come before any step in Sc17.
        Door<Chapter3Sc12, Chapter3Sc17>(workshop => workshop.m_CangKuViewBtn, store => store.m_BackBtn);
        Door<Chapter3Sc17, Chapter3Sc16>(store => store.m_ToSc16, tray => tray.m_BackBtn);
        Door<Chapter3Sc17, Chapter3Sc19>(store => store.m_ToSc19Btn, box => box.m_ToSc17);

        Door<Chapter3Sc22, Chapter3Sc23>(hall => hall.m_ToSc23, table => table.m_BackBtn);
        Door<Chapter3Sc22, Chapter3Sc26>(hall => hall.m_ToSc26Btn, table => table.m_BackZhuoZi);
        Door<Chapter3Sc22, Chapter3Sc28>(hall => hall.m_Phone, phone => phone.m_BackBtn);
        Door<Chapter3Sc22, Chapter3Sc29>(hall => hall.m_ToSc29Btn, wreath => wreath.m_BackBtn);
        Door<Chapter3Sc22, Chapter3Sc30>(hall => hall.m_ToSc30Btn, altar => altar.m_BackBtn);
        Door<Chapter3Sc23, Chapter3Sc24>(table => table.m_TypeCase, type => type.m_BackBtn);
        Door<Chapter3Sc23, Chapter3Sc25>(table => table.m_ToSc25Btn, machine => machine.m_BackBtn);
        Way<Chapter3Sc22, Chapter3Sc27>(hall => hall.m_ToSc27);
        // The umbrellas are entered from the hall but left to the yard.
        Way<Chapter3Sc27, Chapter3Sc3>(umbrellas => umbrellas.m_BackBtn);
    }
}
