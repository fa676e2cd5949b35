# Part of test.sh: the real program, in a real window on a virtual display.
data="$scratch/data"
game_log="$data/forecourt.log"
display_process=
game=
window=

start_display() {
    Xvfb -displayfd 3 -screen 0 1280x1000x24 -nolisten tcp -noreset 3> "$scratch/display" > /dev/null 2>&1 &
    display_process=$!
    eventually test -s "$scratch/display" || return 1
    export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11
}

stop_display() {
    [ -z "$game" ] || kill -KILL "$game" 2> /dev/null
    [ -z "$display_process" ] || kill "$display_process" 2> /dev/null
}

# eventually COMMAND...: waits for the command to succeed, for a minute at most.
eventually() {
    local deadline=$((SECONDS + 60))
    until "$@"; do
        [ $SECONDS -lt $deadline ] || { echo "Never came true: $*"; return 1; }
        sleep 0.2
    done
}

logged() { grep -qsE "$1" "$game_log"; }
find_window() { window="$(xdotool search --onlyvisible --name '^Forecourt$')"; }
has_ended() { ! kill -0 "$game" 2> /dev/null; }
shows_a_picture() { [ "$(import -silent -window "$window" -format %k info:)" -gt 500 ]; }
made_a_sound() { [ -n "$(tr -d '\0' < "$scratch/sound" | head -c 1000 | od -An)" ]; }

# Put before the game's command: a background job would ignore SIGINT and SIGQUIT unless told not to, and under nohup SIGHUP too; the game
# rightly keeps ignoring what it was started ignoring. A command, not a function, so that $! is the game itself.
as_from_a_shell=(env --default-signal=INT,HUP,QUIT)

# launch COMMAND...
launch() {
    [ -z "$game" ] || kill -KILL "$game" 2> /dev/null
    "${as_from_a_shell[@]}" "$@" --data-dir "$data" > "$scratch/console" 2>&1 &
    game=$!
    eventually find_window && eventually shows_a_picture || { cat "$scratch/console"; return 1; }
}

ends_in_order() { kill "-$1" "$game" && has_closed_in_order; }

# Exit code 0, a save on the disk, and no failure in the log. A game that is stuck says where in its log, and does not end; a frame that
# was only late, as on a loaded machine, is no failure.
has_closed_in_order() {
    eventually has_ended || { grep -E '^[0-9: .-]+ (Error|Exception):' "$game_log"; return 1; }
    wait "$game" || return 1
    game=
    logged 'The game has closed' && gzip -t < "$data/SIMULATION_CAR" &&
        ! grep -v 'Error: The game has not finished a frame for' "$game_log" | grep -A8 -E '^[0-9: .-]+ (Error|Exception):'
}

# refuses WORDS COMMAND...: one sentence with these words, and a non-zero exit.
refuses() {
    local words="$1" said
    shift
    said="$(timeout 60 "$@" 2>&1)" && return 1
    echo "$said"
    [ "$(wc -l <<< "$said")" = 1 ] && [[ "$said" == *"$words"* ]]
}

explains_itself() {
    ./play.sh --help | grep -- --data-dir && ./play.sh --version | grep -E '^[0-9]+\.[0-9]+\.[0-9]+$'
}

refuses_without_display() {
    refuses display env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEO_DRIVER -u XDG_RUNTIME_DIR ./play.sh --data-dir "$data" &&
        [ ! -e "$data" ]
}

refuses_without_opengl() {
    refuses OpenGL env MESA_GL_VERSION_OVERRIDE=2.1 ./play.sh --data-dir "$data" && [ ! -e "$data" ]
}

# fails_saying WORDS COMMAND...: a non-zero exit whose last line has these words, with no dump of the runtime's or of Xlib's before it.
# The graphics driver may say what it lacks first.
fails_saying() {
    local words="$1" said
    shift
    said="$(timeout 60 "$@" 2>&1)" && return 1
    echo "$said"
    [[ "$(tail -1 <<< "$said")" == *"$words"* ]] && ! grep -qE 'Unhandled exception|X Error of failed request' <<< "$said"
}

# Start-up failures that name their cause: too few files that may be open, too little address space for the driver, and a display
# that is there but cannot be used (one of 256 colours).
refuses_what_it_cannot_start_under() {
    local palette result
    fails_saying 'ulimit -n' bash -c 'ulimit -n 64 && exec "$@"' - ./play.sh --data-dir "$data" &&
        fails_saying 'ulimit -v' bash -c 'ulimit -v 3000000 && exec "$@"' - ./play.sh --data-dir "$data" || return 1
    Xvfb -displayfd 3 -screen 0 1280x1000x8 -nolisten tcp -noreset 3> "$scratch/palette_display" > /dev/null 2>&1 &
    palette=$!
    eventually test -s "$scratch/palette_display" &&
        refuses 'could not open the X display' env -u SDL_VIDEO_DRIVER DISPLAY=":$(cat "$scratch/palette_display")" ./play.sh --data-dir "$data"
    result=$?
    kill "$palette"
    return $result
}

opens_in_portrait() {
    launch SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$scratch/sound" ./play.sh --dev &&
        xdotool getwindowgeometry "$window" | grep 'Geometry: 415x900'
}

refuses_second_copy() {
    refuses 'Another copy' ./play.sh --data-dir "$data" && [ ! -e "$data/forecourt.1.log" ]
}

# At 1000 x 780 the picture is 360 wide between bars of 320, and a pixel is three virtual ones.
follows_the_mouse() {
    xdotool windowmove "$window" 0 0 windowsize --sync "$window" 1000 780 sleep 1 &&
        xdotool mousemove --window "$window" 100 100 click 1 mousemove --window "$window" 410 580 click 1 &&
        eventually logged 'Press at 270 600 ' && [ "$(grep -c 'Press at' "$game_log")" = 1 ]
}

plays_without_sound_device() {
    launch SDL_AUDIO_DRIVER=none ./play.sh && logged 'runs silently' && ends_in_order INT
}

# With the default settings nothing is sent anywhere, not even the report of a damaged save. The tracer's child is the game.
opens_no_network_connection() {
    echo damaged > "$data/SIMULATION_CAR"
    launch strace -f --seccomp-bpf -o "$scratch/network" -e trace=connect,sendto,sendmsg ./play.sh --dev &&
        eventually logged 'SIMULATION_CAR cannot be read' && kill -TERM "$(pgrep -P "$game")" && has_closed_in_order || return 1
    rm -f "$data"/SIMULATION_CAR.unreadable-*
    ! grep -E 'AF_INET' "$scratch/network"
}

# ends_in_time SIGNAL [SECONDS]: the game ends within 5 s (or SECONDS) of it, whatever it was doing; $ended_with is then its exit code.
# The end is waited for, not polled, so that on a loaded machine the check's own sleeps and programs add nothing to the time.
ends_in_time() {
    local start=${EPOCHREALTIME/./} took sleeper
    sleep 60 &
    sleeper=$!
    kill "-$1" "$game" || { kill "$sleeper"; return 1; }
    wait -n "$game" "$sleeper"
    ended_with=$?
    took=$((${EPOCHREALTIME/./} - start))
    kill "$sleeper" 2> /dev/null
    wait "$sleeper" 2> /dev/null
    has_ended || {
        echo "SIG$1 did not end the game within a minute. Its threads, and the end of its log:"
        ps -L -o tid,stat,wchan:32,comm -p "$game" | head -60
        tail -20 "$game_log"
        return 1
    }
    game=
    ended_in_ms=$((took / 1000))
    echo "SIG$1 ended the game in $ended_in_ms ms, with exit code $ended_with."
    [ "$took" -lt "${2:-5}000000" ] || { echo "That is more than ${2:-5} s."; return 1; }
}

# From company level 5 the launch waits for the content, which here never finishes arriving. The save is loaded, so it is saved.
ends_while_a_download_never_ends() {
    local server result
    gzip -dc < "$data/SIMULATION_CAR" | sed -E 's/("ES3_CACHE_GAME_DATA":\{"Level":)[0-9]+/\15/' | gzip > "$scratch/level5" &&
        mv "$scratch/level5" "$data/SIMULATION_CAR" || return 1
    rm -f "$scratch/content_port" "$scratch/content_log"
    scripts/endless_content_server.py "$scratch/content_port" "$scratch/content_log" &
    server=$!
    eventually test -s "$scratch/content_port" &&
        echo "{ \"contentUrl\": \"http://127.0.0.1:$(cat "$scratch/content_port")/content\" }" > "$data/settings.json" &&
        launch ./play.sh && eventually grep -q endless.svg "$scratch/content_log" && touch "$scratch/asked_to_end" &&
        ends_in_time TERM && [ "$ended_with" = 0 ] && logged 'The game has closed' && [ "$data/SIMULATION_CAR" -nt "$scratch/asked_to_end" ]
    result=$?
    kill "$server"
    rm -f "$data/settings.json"
    return $result
}

# serve_hostile_content MODE: a content server of scripts/hostile_content_server.py, named in the settings; $server is its process.
serve_hostile_content() {
    rm -f "$scratch/content_port" "$scratch/content_log"
    scripts/hostile_content_server.py "$1" "$scratch/content_port" "$scratch/content_log" &
    server=$!
    eventually test -s "$scratch/content_port" &&
        echo "{ \"contentUrl\": \"http://127.0.0.1:$(cat "$scratch/content_port")/content\" }" > "$data/settings.json"
}

# At company level 5 (the check before left the save there) the launch waits for a file that comes a byte every two seconds: it fails
# as any other download, 10 to 15 s after it began, and the player is asked to try again.
fails_a_download_that_barely_moves() {
    local server result started
    serve_hostile_content drip && launch ./play.sh && eventually grep -q slow.svg "$scratch/content_log" && started=$SECONDS &&
        eventually logged 'slow.svg" comes too slowly' && [ $((SECONDS - started)) -le 20 ] && ends_in_order TERM
    result=$?
    kill "$server"
    rm -f "$data/settings.json"
    return $result
}

# Drawings that are cut short, nested 100,000 deep or fan out through their uses are set aside, once each, and the installed ones are
# drawn in their place; offline, the next launch does the same from the cache.
sets_aside_hostile_drawings() {
    local server result
    serve_hostile_content drawings && launch ./play.sh && eventually logged 'The game takes input' && eventually set_aside 3 &&
        ends_in_order TERM
    result=$?
    kill "$server"
    [ $result = 0 ] && launch ./play.sh && eventually logged 'The game takes input' && eventually set_aside 3 && ends_in_order TERM
    result=$?
    rm -rf "$data/settings.json" "$data/content"
    return $result
}

# The drawings are read on a worker once the launch has gone on, so their lines may come after the game takes input.
set_aside() { [ "$(grep -c 'is set aside, and the installed one is drawn' "$game_log")" = "$1" ]; }

# Drawings with a view box of 1e39, a 10000 x 10000 picture inside and a scale of infinity are set aside, and the game plays and
# draws, online and offline, at every launch.
sets_aside_extreme_drawings() {
    local server result
    serve_hostile_content extreme && launch ./play.sh && eventually logged 'The game takes input' && eventually set_aside 3 &&
        find_window && shows_a_picture && ! has_ended && ends_in_order TERM
    result=$?
    kill "$server"
    [ $result = 0 ] && launch ./play.sh && eventually logged 'The game takes input' && eventually set_aside 3 &&
        find_window && shows_a_picture && ! has_ended && ends_in_order TERM
    result=$?
    rm -rf "$data/settings.json" "$data/content"
    return $result
}

# A manifest that named a file "sprites" leaves it where every later download needs a folder: the next server's drawing arrives all
# the same, and nobody is told to free disk space. A name that ends in a slash is refused, for what it is, and nothing of it is kept.
outlives_a_poisoned_cache() {
    local server result
    serve_hostile_content poison && launch ./play.sh && eventually logged 'The game takes input' &&
        eventually test -f "$data/content/DownWhenNeed/sprites" && ends_in_order TERM
    result=$?
    kill "$server"
    [ $result = 0 ] && serve_hostile_content fine && launch ./play.sh && eventually logged 'The game takes input' &&
        eventually test -f "$data/content/DownWhenNeed/sprites/icons/coin.svg" && ! logged 'Unable to write' && ends_in_order TERM
    result=$?
    kill "$server"
    rm -rf "$data/content"
    [ $result = 0 ] && serve_hostile_content badname && launch ./play.sh && eventually logged 'The game takes input' &&
        eventually asked_for_the_manifest_twice && ! test -e "$data/content/DownWhenNeed/sprites" && ends_in_order TERM
    result=$?
    kill "$server"
    rm -rf "$data/settings.json" "$data/content"
    return $result
}

# A check that failed half-way leaves no game behind for the next.
end_what_is_left() {
    [ -z "$game" ] || { kill -KILL "$game" 2> /dev/null; wait "$game" 2> /dev/null; game=; }
}

# reports_to_the_content_server: fault reports go to the server of serve_hostile_content too.
reports_to_the_content_server() {
    local address="http://127.0.0.1:$(cat "$scratch/content_port")"
    echo "{ \"contentUrl\": \"$address/content\", \"errorWebhook\": \"$address/report\" }" > "$data/settings.json"
}

sent_a_report() { grep -q '^/report ' "$scratch/content_log"; }

# A file sent on to plain HTTP on another host is not asked for there: the download fails as any other, and the player may try again.
# The report of it names the system it ran on, and no folder of the machine that built the game.
refuses_a_redirect_away() {
    local server result
    serve_hostile_content away && reports_to_the_content_server && launch ./play.sh &&
        eventually logged 'example.invalid is neither HTTPS nor this machine, so it is not asked' &&
        logged 'failed, and the player may try again' && eventually sent_a_report &&
        grep '^/report ' "$scratch/content_log" | grep -q "平台: $(uname -s)" &&
        ! grep '^/report ' "$scratch/content_log" | grep -E ' in (/|[A-Za-z]:)' && ends_in_order TERM
    result=$?
    end_what_is_left
    kill "$server"
    rm -f "$data/settings.json"
    return $result
}

# outside_is_unchanged: what lies outside the data folder is as it was put there.
outside_is_unchanged() { (cd "$scratch/outside" && find . -printf '%p %y %s\n' | sort) | cmp -s - "$scratch/outside_before"; }

# A file sent on to another address of the server is fetched there. Links in the cache are dropped, one on the way to the file too:
# what they name, outside the data folder, is neither read nor written nor deleted.
follows_a_safe_redirect_past_links() {
    local cache="$data/content/DownWhenNeed" outside="$scratch/outside" server result
    rm -rf "$outside" "$data/content" && mkdir -p "$outside/icons" "$outside/elsewhere" "$cache/sprites" &&
        echo "not the game's" > "$outside/elsewhere/outsider.svg" && echo "not the game's" > "$outside/kept.svg" &&
        ln -s "$outside/icons" "$cache/sprites/icons" && ln -s "$outside/elsewhere" "$cache/sprites/elsewhere" &&
        ln -s "$outside/kept.svg" "$cache/sprites/old.svg" &&
        (cd "$outside" && find . -printf '%p %y %s\n' | sort) > "$scratch/outside_before" || return 1
    serve_hostile_content moved && launch ./play.sh && eventually logged 'takes input' &&
        grep -q '^/moved/DownWhenNeed/sprites/icons/coin.svg' "$scratch/content_log" && test -f "$cache/sprites/icons/coin.svg" &&
        [ -z "$(find "$data/content" -type l)" ] && outside_is_unchanged && ! logged outsider && ends_in_order TERM
    result=$?
    end_what_is_left
    kill "$server"
    rm -rf "$data/settings.json" "$data/content"
    return $result
}

asked_for_the_manifest_twice() { [ "$(grep -c manifest.json "$scratch/content_log")" -ge 2 ]; }

# A manifest of 5 MB is cut off and refused, so that none of its files is fetched, and the group is asked for again on its own.
refuses_a_long_manifest() {
    local server result
    serve_hostile_content long && launch ./play.sh && eventually logged 'takes input' && eventually asked_for_the_manifest_twice &&
        ! grep -q coin.svg "$scratch/content_log" && ends_in_order TERM
    result=$?
    end_what_is_left
    kill "$server"
    rm -rf "$data/settings.json" "$data/content"
    return $result
}

has_saved_since_launch() { [ "$data/SIMULATION_CAR" -nt "$scratch/launched" ]; }

# A save put in place by something else, as by a second copy of the game sharing the folder once its lock was deleted (here the same
# game packed anew), is set aside; of the files set aside so, the newest five stay.
keeps_the_newest_five_saves_set_aside() {
    local second
    for second in 1 2 3 4 5 6 7; do
        cp "$data/SIMULATION_CAR" "$data/SIMULATION_CAR.replaced-20200101-00000$second" || return 1
    done
    touch "$scratch/launched"
    launch ./play.sh && eventually has_saved_since_launch && gzip -dc < "$data/SIMULATION_CAR" | gzip -1 > "$scratch/other_copy" &&
        mv "$scratch/other_copy" "$data/SIMULATION_CAR" && ends_in_order TERM && logged 'put in place by something else' &&
        [ "$(compgen -G "$data/SIMULATION_CAR.replaced-*" | wc -l)" = 5 ] &&
        [ "$(compgen -G "$data/SIMULATION_CAR.replaced-20200101-*" | wc -l)" = 4 ]
    local result=$?
    end_what_is_left
    rm -f "$data"/SIMULATION_CAR.replaced-*
    return $result
}

resident_megabytes() { awk '/^VmRSS:/ { print int($2 / 1024) }' "/proc/$game/status"; }

# After a window of 16000 x 16000 and back, the game holds little more memory than before: the driver's buffers, the interface's
# atlas pages and the managed heap's large arrays of the larger size are handed back.
hands_back_the_memory_of_a_huge_window() {
    local before huge after
    launch ./play.sh && eventually logged 'takes input' && sleep 3 && before=$(resident_megabytes) &&
        xdotool windowsize --sync "$window" 16000 16000 && sleep 3 && huge=$(resident_megabytes) &&
        xdotool windowsize --sync "$window" 415 900 && sleep 5 && after=$(resident_megabytes) &&
        echo "Resident: $before MB, $huge MB at 16000 x 16000, $after MB back at 415 x 900." &&
        [ "$huge" -gt $((before + 500)) ] && [ "$after" -lt $((before + 64)) ] && ends_in_order TERM
    local result=$?
    end_what_is_left
    return $result
}

# With its main thread held up in the middle of the start-up, opening a file of its data folder, as by a disk that has stopped
# answering, there is nothing to save, and the process ends all the same.
ends_while_the_start_up_is_stuck() {
    local holder result
    rm -f "$game_log"
    "${as_from_a_shell[@]}" ./play.sh --data-dir "$data" > "$scratch/console" 2>&1 &
    game=$!
    eventually logged 'drawing with' || return 1
    scripts/hold_thread.py "$game" 30 --opening "$(realpath "$data")" > "$scratch/holder" &
    holder=$!
    # Forced 4 s after the signal, or closing in order once the holder lets go after 30: a slow machine may take longer than 4 s, a
    # game that waits for its stuck thread takes 30. The warning gets one second after the deadline and no more: missing from an end
    # later than that, it shows a machine too busy to give the game that second, not a fault.
    eventually grep -q Holding "$scratch/holder" && sleep 1 && ! has_ended && ends_in_time HUP 20 && [ "$ended_with" = 129 ] &&
        { logged 'did not close within' || [ "$ended_in_ms" -gt 5000 ]; }
    result=$?
    kill "$holder" 2> /dev/null
    wait "$holder" 2> /dev/null
    return $result
}

# When its display goes, Xlib ends the process, and the game saves first. It plays on a display of its own for this.
saves_when_its_display_goes() {
    local own shared="$DISPLAY" result
    Xvfb -displayfd 3 -screen 0 1280x1000x24 -nolisten tcp -noreset 3> "$scratch/own_display" > /dev/null 2>&1 &
    own=$!
    eventually test -s "$scratch/own_display" && export DISPLAY=":$(cat "$scratch/own_display")" &&
        launch ./play.sh && eventually logged 'takes input' && touch "$scratch/display_goes" && kill "$own" && eventually has_ended &&
        logged 'display is lost' && logged 'The game has saved' && [ "$data/SIMULATION_CAR" -nt "$scratch/display_goes" ] &&
        gzip -t < "$data/SIMULATION_CAR"
    result=$?
    game=
    kill "$own" 2> /dev/null
    export DISPLAY="$shared"
    return $result
}

# Every signal whose default would end the process saves first, as SIGTERM does: those a player meets (a timer's, a power supply's),
# and some nobody sends by hand.
saves_on_every_signal_that_ends_it() {
    local signal
    for signal in USR1 USR2 ALRM PWR QUIT VTALRM IO XCPU RTMIN+1 RTMAX; do
        rm -f "$game_log"
        launch ./play.sh && eventually logged 'takes input' && touch "$scratch/asked_to_end" && ends_in_order "$signal" &&
            logged "SIG${signal/+/\\+} asks the game to end" && [ "$data/SIMULATION_CAR" -nt "$scratch/asked_to_end" ] ||
            { echo "SIG$signal ended the game without its save."; return 1; }
    done
}

# Another program destroys the window, as xdotool's windowclose does: the display refuses the game's next request about it, whose
# default handler would end the process there. The game saves and ends in order.
saves_when_its_window_is_destroyed() {
    rm -f "$game_log"
    launch ./play.sh && eventually logged 'takes input' && touch "$scratch/window_goes" && xdotool windowclose "$window" &&
        has_closed_in_order && logged 'display refused a request' && [ "$data/SIMULATION_CAR" -nt "$scratch/window_goes" ]
}

closes_with_its_window() {
    rm -f "$data/SIMULATION_CAR"
    launch ./play.sh && eventually test -s "$data/SIMULATION_CAR" && scripts/close_window.py "$window" && has_closed_in_order
}

# A frame held up for seven seconds, here by a slow disk under the line of analytics that the first view shown writes (the three
# before it come from the first frame, which may take longer; the save is written beside the game, and holds no frame up), is logged
# once with where the game was, and play goes on.
logs_a_stuck_frame() {
    rm -f "$data/analytics.jsonl"
    launch strace -f -o /dev/null -P "$data/analytics.jsonl" -e inject=pwrite64:delay_enter=7000000:when=4 ./play.sh &&
        eventually logged 'Error: The game has not finished a frame for [5-9]\.[0-9] s, in the scene set' &&
        eventually logged 'The frame that was stuck ended' && eventually logged 'The game takes input' || return 1
    kill -TERM "$(pgrep -P "$game")" && eventually has_ended && wait "$game" || return 1
    game=
    [ "$(grep -c 'has not finished a frame' "$game_log")" = 1 ] && logged 'The game has closed'
}

# fill_pipe PIPE: writes to it until it takes no more, which a pipe whose reader never reads keeps.
fill_pipe() {
    python3 -c '
import os, sys
writer = os.open(sys.argv[1], os.O_WRONLY | os.O_NONBLOCK)
try:
    while True:
        os.write(writer, b"x" * 4096)
except BlockingIOError:
    pass' "$1"
}

# A console that nobody reads, as a pager left on its first page: once the start-up's lines are in, its pipe is filled, and a stuck
# frame's error is a line for it. The game plays on, logs on into its file, and saves when asked to end.
plays_past_a_console_nobody_reads() {
    local pipe="$scratch/unread_console" reader result
    rm -f "$game_log" "$data/SIMULATION_CAR" "$pipe" && mkfifo "$pipe" || return 1
    python3 -c '
import os, sys, time
reader = os.open(sys.argv[1], os.O_RDONLY | os.O_NONBLOCK)
print("open", flush=True)
time.sleep(600)' "$pipe" > "$scratch/unread_console_state" &
    reader=$!
    eventually grep -q open "$scratch/unread_console_state" || { kill "$reader"; return 1; }
    # Saves are written beside the game, so the frame is held up at a line of analytics, which the game's thread writes.
    rm -f "$data/analytics.jsonl"
    "${as_from_a_shell[@]}" strace -f -o /dev/null -P "$data/analytics.jsonl" -e inject=pwrite64:delay_enter=7000000:when=4 \
        ./play.sh --data-dir "$data" > "$scratch/console" 2> "$pipe" &
    game=$!
    eventually logged 'Debug build' && fill_pipe "$pipe" && eventually logged 'Error: The game has not finished a frame for' &&
        eventually logged 'The frame that was stuck ended' && eventually logged 'The game takes input' && touch "$scratch/asked_to_end" &&
        kill -TERM "$(pgrep -P "$game")" && eventually has_ended && { wait "$game" || { echo "The game ended with $?."; false; }; } &&
        game= && logged "The game has closed" && [ "$data/SIMULATION_CAR" -nt "$scratch/asked_to_end" ]
    result=$?
    kill "$reader" 2> /dev/null
    wait "$reader" 2> /dev/null
    return $result
}

# Stopped three times for 7 s (SIGSTOP, as a debugger or a laptop's sleep stops it), the game reports no stuck frame, and plays on.
stops_are_no_stuck_frames() {
    local stop
    rm -f "$game_log"
    launch ./play.sh && eventually logged 'takes input' || return 1
    for stop in 1 2 3; do
        kill -STOP "$game" && sleep 7 && kill -CONT "$game" && sleep 1 || return 1
    done
    ends_in_order TERM && ! logged 'has not finished a frame'
}

# Gives the save a balance that no new game has.
mark_the_save() {
    gzip -dc < "$data/SIMULATION_CAR" | sed -E 's/"Amount":2500\b/"Amount":424242/' | gzip > "$scratch/marked" &&
        mv "$scratch/marked" "$data/SIMULATION_CAR" && has_the_mark
}

has_the_mark() { gzip -dc < "$data/SIMULATION_CAR" | grep -c '"Amount":424242'; }

# killed_before CALL: plays until the game is about to make this system call on a file of the save, and kills it there; on any of
# its threads, for the save is written beside the game.
killed_before() {
    local save="$data/SIMULATION_CAR"
    timeout 120 strace -f -o /dev/null -P "$save" -P "$save.tmp" -P "$save.previous" -e "inject=$1:signal=KILL" ./play.sh --data-dir "$data"
    [ $? = 137 ] || { echo "The game was not killed before $1."; return 1; }
}

# Only these calls change a file, so a kill at any moment leaves what one of these kills leaves. Each run loads what the last one left.
survives_kills() {
    local call
    mark_the_save || return 1
    for call in pwrite64 fsync '/^unlink' '/^link' '/^rename'; do
        killed_before "$call" && has_the_mark || return 1
    done
    launch ./play.sh && ends_in_order TERM && has_the_mark && ! compgen -G "$data/*.unreadable-*"
}

survives_kills_while_recovering() {
    local call
    echo damaged > "$data/SIMULATION_CAR"
    for call in '/^link' '/^rename'; do
        killed_before "$call" || return 1
    done
    launch ./play.sh && ends_in_order TERM && has_the_mark
}

# A pipe or a directory where the save should be is set aside unopened, and the save before it loads.
sets_aside_what_is_no_file() {
    local make
    for make in mkfifo mkdir; do
        mv "$data/SIMULATION_CAR" "$data/SIMULATION_CAR.previous" && $make "$data/SIMULATION_CAR" || return 1
        launch ./play.sh && eventually logged 'SIMULATION_CAR is not a regular file' && ends_in_order TERM && has_the_mark || return 1
        rm -rf "$data"/SIMULATION_CAR.unreadable-*
    done
}

# unchanged: the save and the one before it are as the last run left them, and nothing has been set aside.
unchanged() { sha256sum "$data/SIMULATION_CAR" "$data/SIMULATION_CAR.previous" | cmp -s - "$scratch/sums" && ! compgen -G "$data/*.unreadable-*"; }

# A save that a backup tool holds is waited for, not set aside; once let go, it loads. One held on and on is named to the player.
waits_for_a_held_save() {
    local holders result
    sha256sum "$data/SIMULATION_CAR" "$data/SIMULATION_CAR.previous" > "$scratch/sums" || return 1
    flock -x -F "$data/SIMULATION_CAR" sleep 600 &
    holders=$!
    flock -x -F "$data/SIMULATION_CAR.previous" sleep 600 &
    holders="$holders $!"
    launch ./play.sh && eventually logged 'cannot be opened for now \(InUse\)' && unchanged && kill $holders &&
        eventually logged 'takes input' && ends_in_order TERM && has_the_mark &&
        sha256sum "$data/SIMULATION_CAR" "$data/SIMULATION_CAR.previous" > "$scratch/sums" || { kill $holders 2> /dev/null; return 1; }
    # A disk error on every try: the player is told, no new game starts, and the end saves nothing over it.
    launch strace -f -o /dev/null -P "$data/SIMULATION_CAR" -e inject=openat:error=EIO ./play.sh && eventually logged 'the player is told' &&
        kill -TERM "$(pgrep -P "$game")" && eventually has_ended && wait "$game" && unchanged
    result=$?
    game=
    return $result
}

# Under a container's filter that refuses statx (EPERM on older ones, ENOSYS on others), the save is no damaged save.
loads_where_statx_is_refused() {
    local error
    for error in EPERM ENOSYS; do
        launch strace -f -o /dev/null -P "$data/SIMULATION_CAR" -P "$data/SIMULATION_CAR.previous" -e "inject=statx:error=$error" ./play.sh &&
            eventually logged 'takes input' && kill -TERM "$(pgrep -P "$game")" && eventually has_ended && wait "$game" || return 1
        game=
        has_the_mark && ! compgen -G "$data/*.unreadable-*" || return 1
    done
}

# A flush that fails is a failed save: the notice, and the last good file stays.
keeps_the_last_save_when_a_flush_fails() {
    launch strace -f -o /dev/null -P "$data/SIMULATION_CAR.tmp" -e inject=fsync:error=EIO ./play.sh &&
        eventually logged 'SIMULATION_CAR could not be written' && kill -TERM "$(pgrep -P "$game")" && eventually has_ended &&
        wait "$game" && game= && logged 'The game has closed' && has_the_mark
}

# Pipes at the lock and at analytics, one more put there during play: the launch and play go on, and the end still saves. The one put
# there during play is made beside the folder and renamed into place, which replaces whatever the game has just written there.
plays_past_pipes() {
    rm -f "$data/lock" "$data/analytics.jsonl" && mkfifo "$data/lock" "$data/analytics.jsonl" &&
        launch ./play.sh && eventually logged 'takes input' && eventually logged 'analytics are not kept' || return 1
    rm -f "$scratch/analytics_pipe" && mkfifo "$scratch/analytics_pipe" && mv -fT "$scratch/analytics_pipe" "$data/analytics.jsonl" &&
        test -p "$data/analytics.jsonl" && touch "$scratch/asked_to_end" && ends_in_order TERM &&
        [ "$data/SIMULATION_CAR" -nt "$scratch/asked_to_end" ] && has_the_mark
    local result=$?
    rm -f "$data/analytics.jsonl"
    return $result
}

package_plays() {
    rm -rf "$data"
    launch -i DISPLAY="$DISPLAY" HOME="$scratch" "$1" && eventually test -s "$data/SIMULATION_CAR" && ends_in_order TERM
}

# Holding a thread and tracing a program's calls take the right to trace (root, here); where it is missing, says why.
why_no_tracing() {
    local target
    command -v strace > /dev/null || { echo "strace is missing"; return; }
    strace -o /dev/null true 2> /dev/null || { echo "this machine refuses to trace a program"; return; }
    sleep 10 &
    target=$!
    scripts/hold_thread.py "$target" 0.1 > /dev/null 2>&1 || echo "this machine refuses to hold another process's thread (run as root)"
    kill "$target" 2> /dev/null
    wait "$target" 2> /dev/null
}

# traced_check NAME COMMAND...: a check that traces the game, skipped with the reason where tracing is refused.
traced_check() {
    if [ -n "$no_tracing" ]; then
        echo "skip  $1 ($no_tracing)"
    else
        check "$@"
    fi
}

run_window_tests() {
    local no_tracing
    no_tracing="$(why_no_tracing)"
    check "--help and --version" explains_itself
    check "no display is refused" refuses_without_display
    check "virtual display" start_display || return
    check "no OpenGL 3.3 is refused" refuses_without_opengl
    check "an unwritable data folder is refused" refuses 'cannot write' ./play.sh --data-dir /dev/null/data
    check "limits and a display it cannot use are refused, naming why" refuses_what_it_cannot_start_under
    check "the window opens in portrait and draws" opens_in_portrait || return
    check "a second copy is refused" refuses_second_copy
    check "music reaches the sound device" eventually made_a_sound
    check "clicks find their place in a resized window" follows_the_mouse
    check "SIGTERM ends the game in order" ends_in_order TERM
    check "without a sound device it plays silently, until SIGINT" plays_without_sound_device
    traced_check "with the default settings no network connection is opened" opens_no_network_connection
    check "SIGTERM ends the game in order while a download never ends" ends_while_a_download_never_ends
    check "a download that barely moves fails, and the player is asked to try again" fails_a_download_that_barely_moves
    check "downloaded drawings unfit to draw are set aside, online and offline" sets_aside_hostile_drawings
    check "downloaded drawings with extreme numbers or pictures are set aside, and the game plays" sets_aside_extreme_drawings
    check "a cache poisoned by an earlier manifest locks nobody out" outlives_a_poisoned_cache
    check "a redirect to plain HTTP elsewhere fails the download, and its report names no build folder" refuses_a_redirect_away
    check "a safe redirect is followed, and links in the cache are dropped, never followed" follows_a_safe_redirect_past_links
    check "a manifest too long is refused" refuses_a_long_manifest
    check "of the saves set aside as put in place by something else, the newest five stay" keeps_the_newest_five_saves_set_aside
    check "after a huge window and back, its memory is handed back" hands_back_the_memory_of_a_huge_window
    traced_check "SIGHUP ends the game within 5 s while its main thread is stuck in the start-up" ends_while_the_start_up_is_stuck
    check "the game saves when its display goes away" saves_when_its_display_goes
    check "closing the window ends the game in order" closes_with_its_window
    check "every signal that would end the game saves first" saves_on_every_signal_that_ends_it
    check "a window destroyed by another program saves and ends in order" saves_when_its_window_is_destroyed
    traced_check "a stuck frame is logged with where the game was" logs_a_stuck_frame
    check "a game stopped and let go again reports no stuck frame" stops_are_no_stuck_frames
    traced_check "a console that nobody reads holds nothing up" plays_past_a_console_nobody_reads
    traced_check "a kill at any step of a save leaves one that loads" survives_kills &&
        traced_check "so does a kill while a damaged save is replaced" survives_kills_while_recovering &&
        check "a pipe or a directory in the save's place is set aside" sets_aside_what_is_no_file &&
        traced_check "a save held by another program or a disk error is waited for, never set aside" waits_for_a_held_save &&
        traced_check "a failed flush keeps the last good save" keeps_the_last_save_when_a_flush_fails &&
        traced_check "a save loads where statx is refused" loads_where_statx_is_refused &&
        check "pipes at the lock and at analytics hold nothing up" plays_past_pipes
}
