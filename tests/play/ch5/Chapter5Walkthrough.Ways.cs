/*
 * Registers the links between the scenes of chapter 5 that the walkthrough follows to get from one
 * to another. AddWays only records functions that pick a button; they run on the live scene when a
 * link is taken. Door records the way there and back, Way one direction only. The links form one
 * connected map, in which Chapter5Sc33 has no way out.
 */
using Game;

namespace Tests;

// The map of both houses.
public sealed partial class Chapter5Walkthrough
{
    void AddWays()
    {
        Closers("m_CloseDescribeBtn", "m_ShuViewClose", "m_DescribeView", "m_CloseBtn", "m_BackBtn");
        Way<Chapter5Sc2, Chapter5Sc3>(jade => jade.m_ToSc3);
        // The only link between the two houses, so each trip from one to the other passes through
        // both halls. Breaking it cuts off the scenes on the far side.
        Door<Chapter5Sc3, Chapter5Sc4>(oldHall => oldHall.m_ToSc4, newHall => newHall.m_ToSc3);
        // Entering the fight takes a use of SoulCandle on fixture 743 and not a button, hence the
        // form that also receives the player.
        Way<Chapter5Sc5, Chapter5Sc33>((player, _) => player.Use(Ch5Prop.SoulCandle, 743));

        Door<Chapter5Sc3, Chapter5Sc5>(hall => hall.m_ToSc5, altar => altar.m_ToSc3);
        Door<Chapter5Sc3, Chapter5Sc32>(hall => hall.m_ToSc32, cabinet => cabinet.m_ToSc3);
        Door<Chapter5Sc3, Chapter5Sc6>(hall => hall.m_ToSc6, yard => yard.m_ToSc3);
        // Chapter5Sc6 is the hub of this house: cage, room, workshop and side yard are reached
        // only through it.
        Door<Chapter5Sc6, Chapter5Sc22>(yard => yard.m_ToSc22, cage => cage.m_ToSc6);
        Door<Chapter5Sc6, Chapter5Sc9>(yard => yard.m_ToSc9, room => room.m_ToSc6);
        Door<Chapter5Sc9, Chapter5Sc10>(room => room.m_ToSc10, shelf => shelf.m_ToSc9);
        Door<Chapter5Sc6, Chapter5Sc7>(yard => yard.m_ToSc7, workshop => workshop.m_ToSc6);
        Door<Chapter5Sc7, Chapter5Sc8>(workshop => workshop.m_ToSc8, bench => bench.m_ToSc7);
        Door<Chapter5Sc7, Chapter5Sc28>(workshop => workshop.m_ToSc28, lamp => lamp.m_ToSc7);
        Door<Chapter5Sc6, Chapter5Sc29>(yard => yard.m_ToSc29, sideYard => sideYard.m_ToSc6);
        Door<Chapter5Sc29, Chapter5Sc30>(sideYard => sideYard.m_ToSc30, mortar => mortar.m_ToSc29);

        Door<Chapter5Sc4, Chapter5Sc31>(hall => hall.m_ToSc31, note => note.m_ToSc4);
        Door<Chapter5Sc4, Chapter5Sc25>(hall => hall.m_TiePianProp, wall => wall.m_ToSc4Btn);
        Door<Chapter5Sc25, Chapter5Sc26>(wall => wall.m_ToSc26Btn, lanterns => lanterns.m_ToSc25Btn);
        // Chapter5Sc11 plays the same part in the other house. The wheels in Chapter5Sc18 lie
        // deepest, four links from the hall by way of Chapter5Sc16 and Chapter5Sc17.
        Door<Chapter5Sc4, Chapter5Sc11>(hall => hall.m_ToSc11, yard => yard.m_ToSc4);
        Door<Chapter5Sc11, Chapter5Sc21>(yard => yard.m_ToSc21, cage => cage.m_ToSc11);
        Door<Chapter5Sc11, Chapter5Sc16>(yard => yard.m_ToSc16, room => room.m_ToSc11);
        Door<Chapter5Sc16, Chapter5Sc17>(room => room.m_ToSc17, shelf => shelf.m_ToSc16);
        Door<Chapter5Sc17, Chapter5Sc18>(shelf => shelf.m_ToSc18, wheels => wheels.m_ToSc17);
        Door<Chapter5Sc11, Chapter5Sc13>(yard => yard.m_ToSc13, kitchen => kitchen.m_ToSc11);
        Door<Chapter5Sc13, Chapter5Sc14>(kitchen => kitchen.m_ToSc14, cabinet => cabinet.m_ToSc13);
        Door<Chapter5Sc13, Chapter5Sc15>(kitchen => kitchen.m_ToSc15, stove => stove.m_ToSc13);
        Door<Chapter5Sc11, Chapter5Sc12>(yard => yard.m_ToSc12, planks => planks.m_ToSc11);
        Door<Chapter5Sc11, Chapter5Sc19>(yard => yard.m_ToSc19, shed => shed.m_ToSc11);
        Door<Chapter5Sc11, Chapter5Sc27>(yard => yard.m_ToSc27Btn, roof => roof.m_BackBtn);
    }
}
