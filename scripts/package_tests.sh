# Part of test.sh --package: the package for every system, made side by side while the other checks run, and the Windows one played
# under Wine on the window checks' virtual display. Each check below is one Windows behaviour; add a function and a line in
# run_wine_tests for another.
packages="$scratch/packages"
runtimes=(linux-x64 win-x64 osx-x64 osx-arm64)
checks_program="$packages/windows-checks/Forecourt.WindowsChecks.exe"

# One Wine prefix for the whole run, made in the scratch folder. The user's name has a space and letters beyond ASCII, as many do.
export WINEPREFIX="$scratch/wine" WINEDEBUG=-all
windows_user='Zoë Ångström'
windows_data="C:\\users\\$windows_user\\AppData\\Local\\Forecourt"
wine_data="$WINEPREFIX/drive_c/users/$windows_user/AppData/Local/Forecourt"
wine_log="$wine_data/forecourt.log"

# At a low priority, so that the checks that run meanwhile, some of them timed, go first.
start_packages() {
    local runtime
    mkdir -p "$packages"
    for runtime in "${runtimes[@]}"; do
        in_background "package-$runtime" nice -n 15 ./tools.sh package "$packages/$runtime" --runtime "$runtime"
    done
    in_background windows-checks nice -n 15 dotnet publish tests/windows --runtime win-x64 --self-contained --output "$packages/windows-checks" \
        --artifacts-path dist/build/windows-checks -p:DebugType=embedded -v quiet -nologo
}

collect_packages() {
    local runtime
    for runtime in "${runtimes[@]}"; do
        collect "the package for $runtime, self-contained, with SDL, Skia and HarfBuzz" "package-$runtime"
    done
    collect "the Windows checks program" windows-checks
}

# Wine's .NET runtime dies with "Internal CLR error (0x80131506)" in DynamicResolver+DestroyScout.Finalize once enough dynamic
# methods have been made and collected (System.Text.Json's accessors are, and a loop of 2,000 DynamicMethods does it too) while
# the code is mapped twice, writable and executable apart. Windows has done that by default since .NET 7; Wine cannot unmap it.
# The Linux checks' choice of SDL's drivers means nothing on Windows.
windows() { env -u SDL_VIDEO_DRIVER -u SDL_AUDIO_DRIVER DOTNET_EnableWriteXorExecute=0 wine "$@" 2>> "$scratch/wine_console"; }

# A fresh prefix, whose user folders lie under the odd name.
start_wine() {
    [ -n "${DISPLAY:-}" ] || start_display || return 1
    rm -rf "$WINEPREFIX"
    wineboot --init > "$scratch/wine_console" 2>&1 &&
        windows reg add 'HKCU\Software\Microsoft\Windows\CurrentVersion\Explorer\User Shell Folders' /v 'Local AppData' \
            /t REG_EXPAND_SZ /d "C:\\users\\$windows_user\\AppData\\Local" /f > /dev/null
}

stop_wine() { [ ! -d "$WINEPREFIX" ] || wineserver --kill 2> /dev/null; }

windows_logged() { grep -qsE "$1" "$wine_log"; }
windows_check() { windows "$checks_program" "$@" | tr -d '\r'; }
analytics_has() { grep -qs "\"name\":\"$1\"" "$wine_data/analytics.jsonl"; }

# play_windows ARGS...: starts the Windows package, with the default data folder, until it takes input.
play_windows() {
    rm -f "$wine_log"
    windows "$packages/win-x64/Forecourt.exe" "$@" > /dev/null &
    game=$!
    eventually windows_logged 'The game takes input' || { tail -n 20 "$scratch/wine_console" "$wine_log"; return 1; }
    window="$(xdotool search --onlyvisible --name '^Forecourt$' | head -1)"
}

# As taskkill does without /f: WM_CLOSE to the game's windows. Exit code 0, the save on the disk, no failure in the log.
windows_closes_in_order() {
    touch "$scratch/asked_to_close"
    windows taskkill /im Forecourt.exe > /dev/null && eventually has_ended && wait "$game" || return 1
    game=
    windows_logged 'The game has closed' && gzip -t < "$wine_data/SIMULATION_CAR" &&
        [ "$wine_data/SIMULATION_CAR" -nt "$scratch/asked_to_close" ] && ! grep -A8 -E '^[0-9: .-]+ (Error|Exception):' "$wine_log"
}

# The lesson that shows Get a car comes after a few lines of the tutorial, which a click anywhere moves on. Where the button is:
# 838 x 364 of the 1080 x 2340 virtual pixels, counted from the bottom left.
opens_the_choice_of_models() {
    local width height tries
    eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
    for tries in $(seq 15); do
        xdotool mousemove --window "$window" $((WIDTH * 838 / 1080)) $((HEIGHT - HEIGHT * 364 / 2340)) click 1 sleep 1.5
        analytics_has ui_page_CollectCarView_show && return 0
    done
    echo "The choice of models never opened."
    return 1
}

windows_package_plays() {
    play_windows && opens_the_choice_of_models && import -window root "$scratch/windows_models.png" && windows_closes_in_order
}

# Gives the save a balance that no new game has.
mark_the_windows_save() {
    gzip -dc < "$wine_data/SIMULATION_CAR" | sed -E 's/"Amount":2500\b/"Amount":424242/' | gzip > "$scratch/marked" &&
        mv "$scratch/marked" "$wine_data/SIMULATION_CAR" && windows_save_is_marked
}

windows_save_is_marked() {
    gzip -dc < "$wine_data/SIMULATION_CAR" | grep -q '"Amount":424242' && ! compgen -G "$wine_data/*.unreadable-*" > /dev/null
}

# The Linux build, on the same folder, until it has taken input, and ended in order.
plays_on_linux() {
    touch "$scratch/asked_to_close"
    rm -f "$wine_log"
    "${as_from_a_shell[@]}" ./play.sh --data-dir "$wine_data" > "$scratch/console" 2>&1 &
    game=$!
    eventually windows_logged 'The game takes input' && kill -TERM "$game" && eventually has_ended && wait "$game" || return 1
    game=
    [ "$wine_data/SIMULATION_CAR" -nt "$scratch/asked_to_close" ] && windows_logged 'The game has closed'
}

saves_cross_between_systems() {
    mark_the_windows_save && plays_on_linux && windows_save_is_marked &&
        play_windows && windows_closes_in_order && windows_save_is_marked &&
        plays_on_linux && windows_save_is_marked
}

# Sealed with the data protection of Windows in one run, opened in the next. The key on the disk is not the bare key.
secrets_open_again() {
    local sealed
    sealed="$(windows_check seal "$windows_data" 'the login of Zoë')" && echo "$sealed" &&
        windows_check open "$windows_data" "$sealed" 'the login of Zoë' && [ "$(stat -c %s "$wine_data/secrets.key")" != 32 ]
}

# hold SECONDS: another program holds the save as a virus scanner would, with no sharing, from now on. Straight to the file: tr
# would keep the line back until the end.
hold_the_save() {
    windows "$checks_program" hold "$windows_data\\SIMULATION_CAR" "$1" > "$scratch/holder" &
    holder=$!
    eventually grep -q Holding "$scratch/holder"
}

# Held as the game starts, the save is read once it is free; held as the game closes, it is written once it is free.
held_save_is_kept() {
    local result
    hold_the_save 5 && play_windows && wait "$holder" && windows_save_is_marked &&
        hold_the_save 5 && windows_closes_in_order && wait "$holder" && windows_save_is_marked
    result=$?
    [ $result = 0 ] || grep -E '(Warning|Error): ' "$wine_log"
    [ -z "${holder:-}" ] || kill "$holder" 2> /dev/null
    return $result
}

# Logging off sends the end of the session to every window, and ends the process once it is answered. What wineboot says of it is
# printed but not judged: the game's own log and its save are.
saves_at_the_end_of_the_session() {
    local status
    play_windows && touch "$scratch/session_ends" || return 1
    windows wineboot --end-session
    status=$?
    [ $status = 0 ] || echo "wineboot --end-session failed with $status."
    if ! eventually has_ended; then
        tail -n 20 "$scratch/wine_console" "$wine_log"
        end_windows_game_by_force
        return 1
    fi
    wait "$game"
    game=
    windows_logged 'The session ends' || { echo 'The log does not say that the session ends.'; return 1; }
    windows_logged 'The game has saved' || { echo 'The log does not say that the game saved.'; return 1; }
    [ "$wine_data/SIMULATION_CAR" -nt "$scratch/session_ends" ] || { echo 'The save was not written at the end.'; return 1; }
    windows_save_is_marked
}

# For a check that failed with the game still running: ends it, so that it holds up none of the checks after it.
end_windows_game_by_force() {
    echo 'The game went on, and is ended by force.'
    windows taskkill /im Forecourt.exe /f > /dev/null 2>&1
    eventually has_ended
    wait "$game" 2> /dev/null
    game=
}

# Ctrl+C in Wine's console reaches the game through its console handler, as on Windows. Closing Wine's console window sends no event
# at all, so the close button's, which takes the same way and waits there for the save, is not tried here.
closes_on_ctrl_c_in_its_console() {
    local console console_window
    rm -f "$wine_log"
    windows wineconsole "$(winepath -w "$packages/win-x64/Forecourt.exe")" > /dev/null &
    console=$!
    eventually windows_logged 'The game takes input' && console_window="$(xdotool search --name 'Forecourt\.exe$' | head -1)" &&
        touch "$scratch/asked_to_close" && xdotool mousemove --window "$console_window" 20 20 click 1 key --window "$console_window" ctrl+c &&
        eventually windows_logged 'The game has closed' && eventually has_ended_by "$console" &&
        [ "$wine_data/SIMULATION_CAR" -nt "$scratch/asked_to_close" ] && windows_save_is_marked
}

# Without the setting the runtime fails soon under Wine; the log's first line tells the player what to set.
tells_a_wine_player_what_to_set() {
    local result
    rm -f "$wine_log"
    env -u SDL_VIDEO_DRIVER -u SDL_AUDIO_DRIVER -u DOTNET_EnableWriteXorExecute wine "$packages/win-x64/Forecourt.exe" > /dev/null \
        2>> "$scratch/wine_console" &
    game=$!
    eventually test -s "$wine_log" && head -1 "$wine_log" | grep 'without DOTNET_EnableWriteXorExecute=0'
    result=$?
    windows taskkill /im Forecourt.exe /f > /dev/null 2>&1
    eventually has_ended
    wait "$game" 2> /dev/null
    game=
    return $result
}

# Another program destroys the window, as xdotool's windowclose does: Wine tells the game by no message, yet it does not go on without
# one, it saves and ends in order. Where it goes on all the same, it is ended by force, so that it holds up none of the checks after it.
ends_when_its_window_is_destroyed() {
    play_windows && touch "$scratch/asked_to_close" && xdotool windowclose "$window" || return 1
    if ! eventually has_ended; then
        end_windows_game_by_force
        return 1
    fi
    wait "$game" || return 1
    game=
    windows_logged 'window was destroyed from outside' && windows_logged 'The game has closed' &&
        [ "$wine_data/SIMULATION_CAR" -nt "$scratch/asked_to_close" ]
}

has_ended_by() { ! kill -0 "$1" 2> /dev/null; }

run_wine_tests() {
    check "a Wine prefix for Windows" start_wine || return
    check "the Windows package starts on a fresh data folder, opens the choice of models, and closes in order on WM_CLOSE" \
        windows_package_plays || return
    check "a save of the Linux build loads in the Windows one, and the other way round" saves_cross_between_systems || return
    check "a secret sealed by Windows opens again in the next run" secrets_open_again
    check "a save held open by another program is kept, and written once it is free" held_save_is_kept
    check "the end of the Windows session saves" saves_at_the_end_of_the_session
    check "Ctrl+C in the Windows console ends the game in order" closes_on_ctrl_c_in_its_console
    check "a window destroyed by another program ends the Windows game in order" ends_when_its_window_is_destroyed
    check "under Wine without the setting it needs, the log says so first" tells_a_wine_player_what_to_set
}
